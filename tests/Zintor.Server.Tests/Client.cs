/*
 * Builds the game's requests by hand and reads the JSON envelopes that come back. Send adds the
 * headers, Try posts a form and parses the envelope, and Ask also insists on success; the named
 * helpers build on these. Login has to come first, because it stores the token sent with later
 * requests and the id that goes into grid signatures.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zintor.Server.Tests;

/// <summary>Speaks to a backend as the game does, with none of the backend's own code.</summary>
public sealed class Client(Func<string> origin)
{
    /// <summary>
    /// Shared by all clients, so the token goes on each request and not into the default headers,
    /// where players would overwrite one another's.
    /// </summary>
    public static HttpClient Http { get; } = new();

    public int Id { get; private set; }

    public string Token { get; set; } = "";

    public async Task<Client> Login(string device, string locale = "en-US")
    {
        var answer = (await TryLogin(device, locale)).Accepted();
        (Id, Token) = (answer.Int("userId"), answer.Text("authKey"));
        return this;
    }

    public Task<JsonNode> TryLogin(string device, string locale = "en-US")
    {
        // The checksum is the lowercase hex MD5 of a fixed prefix, the version and the device,
        // joined by hyphens. It has to be made from the same device that the form sends as id.
        var crc = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes($"7C1E5B52-3D0A-4F69-9B84-2A6D0C5E91F3-1.0.0-{device}")));
        return Try("/user/login", $"id={device}&crc={crc}&deviceLocale={locale}");
    }

    public Task<HttpResponseMessage> Send(string path, HttpContent? content)
    {
        // The origin is asked for at each request, so a client goes on working after BackendTest
        // has restarted the backend.
        var request = new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, origin() + path) { Content = content };
        request.Headers.Add("Clientversion", "1.0.0");
        request.Headers.Add("Authkey", Token);
        return Http.SendAsync(request);
    }

    /// <summary>The envelope, whether it is a success or not. Without a form the call is a GET.</summary>
    public async Task<JsonNode> Try(string path, string? form = "")
    {
        var content = form is null ? null : new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var answer = await Send(path, content);
        // A refused game call also has status 200 and is told apart by its envelope. Calls that
        // answer with another status have to go through Send.
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        return JsonNode.Parse(await answer.Content.ReadAsStreamAsync())!;
    }

    public async Task<JsonNode> Ask(string path, string? form = "") => (await Try(path, form)).Accepted();

    public Task<JsonNode> Me() => Ask("/user/me");

    public async Task<int> Tickets(int jackpot = 0) => (await Me())["credits"]![jackpot]!.Int("nbAvailableToken");

    public async Task<int> Points() => (await Me()).Int("nbPoints");

    /// <summary>
    /// The draw id here and the 1 inside the signature must agree; Move then takes the grids to a
    /// real draw. The signature covers the user id, the draw and the sums of both parts: for user 7
    /// and the balls 1 to 5 with 8, 9 and 10, the key is followed by 7, 1, 15 and 27.
    /// </summary>
    public Task<JsonNode> Add(int[][] grids, string type = "bronzejackpot") =>
        Try("/grid/addUserGrid", $"type={type}&drawId=1&displayAdStatus=F&gridsSignaturePair={Signed(grids)}");

    public Task<JsonNode> Move(int drawId, string type = "bronzejackpot") => Try("/grid/moveUserGrid", $"type={type}&drawId={drawId}");

    /// <summary>
    /// The nbPoints sent is a fixed figure, whatever the player really has.
    /// </summary>
    public Task<JsonNode> Buy(string item, int price) => Try("/user/buyItem", $"storeItemId={item}&price={price}&nbPoints=999999");

    /// <summary>
    /// The answer groups gains by day; they are flattened in the order given.
    /// </summary>
    public async Task<List<JsonNode>> Gains() =>
        [.. (await Ask("/user/getLastGain", "offset=0&limit=10")).List("userGainArr").SelectMany(day => day.List("gainList"))];

    /// <summary>The grids as signed for draw 1.</summary>
    public string Signed(params int[][] grids) => JsonSerializer.Serialize(grids.Select(grid => new
    {
        balls = grid[..5],
        zodiacs = grid[5..],
        gridSignature = Convert.ToHexStringLower(
            SHA1.HashData(Encoding.UTF8.GetBytes($"ZINTORLOCALGRIDKEY{Id}1{grid[..5].Sum()}{grid[5..].Sum()}"))),
    }));
}

/// <summary>Reads answers strictly: a number sent as text does not pass for a number, nor the reverse.</summary>
public static class Answers
{
    public static JsonNode Accepted(this JsonNode answer)
    {
        Assert.True((bool)answer["success"]!, answer.ToJsonString());
        return answer;
    }

    public static string? Error(this JsonNode answer) => (bool)answer["success"]! ? null : answer.Text("error");

    public static int Int(this JsonNode node, string name) => (int)node[name]!;

    /// <summary>
    /// A missing field gives null here, whereas Int throws.
    /// </summary>
    public static string Text(this JsonNode node, string name) => (string)node[name]!;

    /// <summary>
    /// A JSON null in the array is a null node, which OfType drops.
    /// </summary>
    public static List<JsonNode> List(this JsonNode node, string name) => [.. node[name]!.AsArray().OfType<JsonNode>()];

    public static int[] Numbers(this JsonNode node, string name) => [.. node.List(name).Select(number => (int)number)];
}
