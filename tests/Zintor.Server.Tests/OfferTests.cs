using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Zintor.Server.Tests;

public sealed class OfferTests : BackendTest
{
    private const string Context = """{"DeviceInfo":{"Adid":null},"AppInfo":{"CanDisplayMobsuccessOfferwall":true}}""";

    [Fact]
    public async Task A_player_meets_offers_within_ten_ads()
    {
        var config = await Ask("/configurations/config?abTests=%7B%7D&countryCode=&geozone=1", body: null);

        Assert.Contains(config.List("MonetizationTriggers")[0].List("Sequence").Take(10), turn => (bool)turn);
    }

    [Fact]
    public async Task Repeats_are_limited_and_an_offer_that_earns_nothing_more_is_not_made()
    {
        Assert.Equal("legacyAd adid mobsuccess", await OfferIds());
        Assert.Equal((5, 0, 0), (await Complete("adid"), await Complete("adid"), await Complete("gps")));
        foreach (var reward in (int[])[3, 3, 3, 0])
        {
            Assert.Equal(reward, await Complete("mobsuccess"));
        }

        await Restart(after: TimeSpan.FromHours(23));
        Assert.Equal("legacyAd", await OfferIds());
        Assert.Single((await Ask("/offers/get-offers", Context)).List("PendingPickedOffers"));

        Clock.Advance(TimeSpan.FromHours(1));
        await Ask("/users/reset", "{}");
        Assert.Equal("legacyAd adid mobsuccess", await OfferIds());
        Assert.Empty((await Ask("/offers/get-offers", Context)).List("PendingPickedOffers"));
    }

    [Theory]
    [InlineData("forged", "ZT", "{}", HttpStatusCode.Unauthorized)]
    [InlineData(null, "XX", "{}", HttpStatusCode.Unauthorized)]
    [InlineData(null, "ZT", "{", HttpStatusCode.BadRequest)]
    [InlineData(null, "ZT", "null", HttpStatusCode.OK)]
    public async Task A_bad_call_is_refused_by_its_status(string? token, string appCode, string body, HttpStatusCode status) =>
        Assert.Equal(status, (await Send("/offers/get-offers", body, token ?? Player.Token, appCode)).StatusCode);

    [Theory]
    [InlineData(BackendOptions.LocalOfferwallKey, 0, HttpStatusCode.OK)]
    [InlineData(BackendOptions.LocalOfferwallKey, 25, HttpStatusCode.Forbidden)]
    [InlineData("another key", 0, HttpStatusCode.Forbidden)]
    public async Task The_offerwall_needs_a_fresh_signed_link(string key, int hoursOld, HttpStatusCode status)
    {
        var timestamp = Clock.GetUtcNow().AddHours(-hoursOld).ToUnixTimeSeconds();
        var hash = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{timestamp}{key}")));

        Assert.Equal(status, (await Player.Send($"/offers/?pubid=1001&hash={hash}&timestamp={timestamp}&userid=1", null)).StatusCode);
    }

    private async Task<string> OfferIds() =>
        string.Join(' ', (await Ask("/offers/get-offers", Context)).List("Offers").Select(offer => offer.Text("Id")));

    private async Task<int> Complete(string offerId) =>
        (await Ask("/users/complete-offer", $$"""{"OfferId":"{{offerId}}"}""")).AsArray().Sum(reward => reward!.Int("Amount"));

    private async Task<JsonNode> Ask(string path, string? body)
    {
        using var answer = await Send(path, body, Player.Token, "ZT");
        return JsonNode.Parse(await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    private Task<HttpResponseMessage> Send(string path, string? body, string token, string appCode) =>
        Client.Http.SendAsync(new(body is null ? HttpMethod.Get : HttpMethod.Post, Backend.Origin + path)
        {
            Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json"),
            Headers = { { "Authorization", $"Bearer {token}" }, { "clientAppId", appCode } },
        });
}
