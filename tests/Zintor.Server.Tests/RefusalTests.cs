using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Zintor.Server.Tests;

public sealed class RefusalTests : BackendTest
{
    private const string Add = "/grid/addUserGrid";
    private const string Bronze = "type=bronzejackpot&drawId=1&gridsSignaturePair=";

    [Theory]
    [InlineData("LOGIN_BAD_CRC", "/user/login", "id=first&crc=0123")]
    [InlineData("BAD_PARAMETER", "/user/login", "crc=0123")]
    [InlineData("BAD_PARAMETER", Add, "type=7&drawId=1&gridsSignaturePair={good}")]
    [InlineData("BAD_PARAMETER", Add, Bronze + "[]")]
    [InlineData("BAD_PARAMETER", Add, Bronze + "[{")]
    [InlineData("BAD_PARAMETER", Add, Bronze + "{good}&type=goldjackpot")]
    [InlineData("GRID_INVALID", Add, Bronze + "[null]")]
    [InlineData("GRID_INVALID", Add, Bronze + """[{"balls":[1,2,3,4,5]}]""")]
    [InlineData("GRID_INVALID", Add, Bronze + """[{"balls":[1,2,3,4],"zodiacs":[5,6,7,8]}]""")]
    [InlineData("GRID_INVALID", Add, Bronze + """[{"balls":[1,2,3,4,5],"zodiacs":[5,6,7]}]""")]
    [InlineData("GRID_INVALID", Add, Bronze + """[{"balls":[1,2,3,4,66],"zodiacs":[5,6,7]}]""")]
    [InlineData("GRID_BAD_SIGNATURE", Add, "type=bronzejackpot&drawId=2&gridsSignaturePair={good}")]
    [InlineData("GRID_CANNOT_ADD_JACKPOT_LOCKED", Add, "type=goldjackpot&drawId=1&gridsSignaturePair={good}")]
    [InlineData("GRID_CANNOT_ADD_NOT_ENOUGH_TICKETS", Add, Bronze + "{many}")]
    [InlineData("GRID_CANNOT_ADD_BAD_DRAW_ID", "/grid/moveUserGrid", "type=bronzejackpot&drawId=1")]
    [InlineData("GRID_CANNOT_ADD_BAD_DRAW_ID", "/grid/moveUserGrid", "type=silverjackpot&drawId={draw}")]
    [InlineData("GRID_MOVE_FETCH_FAILURE", "/grid/moveUserGrid", "type=bronzejackpot&drawId={draw}")]
    [InlineData("BAD_PARAMETER", "/grid/ofDraw", "drawIdArr=[\"0) OR 1=1 --\"]")]
    [InlineData("BAD_PARAMETER", "/grid/history", "offset=-1&limit=5")]
    [InlineData("BAD_PARAMETER", "/grid/history", "offset=0&limit=5&tsMin=NaN")]
    [InlineData("BAD_PARAMETER", "/user/getLastGain", "offset=0&limit=99999999999")]
    [InlineData("BAD_PARAMETER", "/user/setFavoriteGrids", "favoriteGrids=[null]")]
    [InlineData("BAD_PARAMETER", "/user/setProfile", "firstName=Ada&fuid=1&languageId=two")]
    [InlineData("BAD_PARAMETER", "/user/update", "sponsorUserId=me")]
    [InlineData("BAD_PARAMETER", "/app/topWinners", "offset=0&limit=5&orderByFilter=1;DROP")]
    [InlineData("DRAW_UNKNOWN", "/getprizes", "drawId=10")]
    [InlineData("EMAIL_INVALID", "/user/sendMailValidation", "")]
    [InlineData("XP_LEVEL_NOT_REACHED", "/user/xpReward", "xp=1000")]
    [InlineData("OFFER_UNKNOWN", "/offer/get", "offer=nothing")]
    [InlineData("GAIN_UNKNOWN", "/user/claimGain", "gainId=1")]
    [InlineData("STORE_ITEM_UNKNOWN", "/user/buyItem", "storeItemId=0&price=1")]
    [InlineData("STORE_PRICE_CHANGED", "/user/buyItem", "storeItemId=100&price=1")]
    [InlineData("STORE_BUY_FAILED_NOT_ENOUGH_POINTS", "/user/buyItem", "storeItemId=100&price=400&nbPoints=400")]
    [InlineData("CANNOT_BUY_TICKETS_JACKPOT_LOCKED", "/user/buyItem", "storeItemId=tkt_gold_1&price=700")]
    public async Task A_refused_call_names_its_reason_and_changes_nothing(string error, string path, string form)
    {
        var before = (await Player.Me()).ToJsonString();
        form = form.Replace("{good}", Player.Signed(LosingGrid))
            .Replace("{many}", Player.Signed([.. Enumerable.Repeat(LosingGrid, 21)]))
            .Replace("{draw}", $"{Draw.Id}");

        Assert.Equal(error, (await Player.Try(path, form)).Error());
        Assert.Equal(before, (await Player.Me()).ToJsonString());
    }

    [Theory]
    [InlineData("multipart/form-data", "no boundary", 1)]
    [InlineData("multipart/form-data; boundary=x", "--x\r\nbroken", 1)]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7", "filters=%00", 1)]
    [InlineData("application/x-www-form-urlencoded", "a=b&", 5000)]
    public async Task A_body_that_is_no_form_gets_an_envelope(string type, string body, int times)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(body, times))));
        content.Headers.TryAddWithoutValidation("Content-Type", type);
        using var answer = await Player.Send("/user/me", content);
        Assert.Equal("""{"success":false,"error":"BAD_PARAMETER"}""", await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_host_that_is_a_false_international_name_breaks_nothing()
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Backend.Origin}/app/boot");
        request.Headers.TryAddWithoutValidation("Host", "xn--");
        using var answer = await Client.Http.SendAsync(request);
        Assert.StartsWith("""{"success":true""", await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Only_a_missing_forged_or_expired_token_sends_the_game_back_to_log_in()
    {
        var (own, other) = (Player.Token, (await Login("second")).Token);
        var forged = other[..other.LastIndexOf('.')] + own[own.LastIndexOf('.')..];
        foreach (var token in (string[])["", "a.b.c", forged, own])
        {
            Clock.Advance(TimeSpan.FromDays(token == own ? 31 : 0));
            Player.Token = token;
            using var answer = await Player.Send("/user/me", new StringContent(""));
            Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
            await Player.Ask("/status");
        }

        Assert.Equal(Player.Id, (await Player.Login("first")).Id);
        await Player.Me();
    }

    [Theory]
    [InlineData("""{"userId":"1","exp":4102444800}""")]
    [InlineData("""{"userId":1}""")]
    [InlineData("""{"userId":1.5,"exp":4102444800}""")]
    [InlineData("""{"userId":1,"exp":"soon"}""")]
    [InlineData("""[1,4102444800]""")]
    [InlineData("""{"userId":""")]
    public async Task A_token_with_our_signature_but_not_our_payload_is_refused_like_any_bad_token(string payload)
    {
        var key = Stored<byte[]>("SELECT TokenKey FROM Installation");
        var content = $"{Player.Token.Split('.')[0]}.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(payload))}";
        Player.Token = $"{content}.{Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(content)))}";

        using var me = await Player.Send("/user/me", new StringContent(""));
        Assert.Equal(HttpStatusCode.Unauthorized, me.StatusCode);
        using var offers = await Client.Http.SendAsync(new(HttpMethod.Post, $"{Backend.Origin}/offers/get-offers")
        {
            Content = new StringContent("{}", Encoding.UTF8, "application/json"),
            Headers = { { "Authorization", $"Bearer {Player.Token}" }, { "clientAppId", "ZT" } },
        });
        Assert.Equal(HttpStatusCode.Unauthorized, offers.StatusCode);
        using var live = await LiveClient.Connect(Backend.Origin, Player.Token);
        Assert.Equal("""44{"message":"invalid token"}""", live.Greeting);
    }

    [Fact]
    public async Task A_token_reaches_nothing_of_another_player()
    {
        var draw = await Enter(Player, JackpotGrid);
        GoTo(draw.EndsAt);
        var gain = (await Player.Gains())[0].Text("gainId");

        var other = await Login("second");
        Assert.Equal("GAIN_UNKNOWN", (await other.Try("/user/claimGain", $"gainId={gain}")).Error());
        Assert.Equal("GRID_BAD_SIGNATURE", (await other.Try(Add, Bronze + Player.Signed(LosingGrid))).Error());
        Assert.Empty((await other.Ask("/grid/ofDraw", $"drawIdArr=[0,{draw.Id}]")).List("grid"));
        Assert.Empty(await other.Gains());
    }
}
