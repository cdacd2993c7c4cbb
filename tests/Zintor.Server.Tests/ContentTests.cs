/*
 * Checks what the backend serves besides play: pictures, pages, subtitles, prizes, winners and
 * uploaded screenshots. The tests ask for JSON as a player would, then fetch the addresses found
 * in it through the shared HTTP client. Uploads use Player.Send directly, because their refusals
 * come with status 400, which Try would not accept. Expiry and the hourly limit are reached by
 * advancing the manual clock.
 */
using System.Net;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zintor.Server.Tests;

public sealed class ContentTests : BackendTest
{
    private const int Mebibyte = 1024 * 1024;

    // Room for three of the four screenshots of a test.
    protected override BackendLimits Limits => new() { UploadQuotaBytes = 7 * Mebibyte / 2 };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task Every_address_in_an_answer_leads_to_a_picture_a_page_or_subtitles(int language)
    {
        // Kept in the order of the paths, since the subtitles are later looked up in the first
        // answer, that of /app/boot.
        var answers = new List<JsonNode>();
        foreach (var path in (string[])["/app/boot", "/store/catalog", "/app/topWinners", "/sponsorData", "/getprizes"])
        {
            answers.Add(await Player.Ask(path, $"languageId={language}&offset=0&limit=100&drawId={Draw.Id}"));
        }

        // Takes each address up to its closing quote. Some may be templates, so Format puts 7,
        // "small" and "neutral" in the places of {0}, {1} and {2}; an address without them comes
        // through unchanged.
        var urls = Regex.Matches(string.Concat(answers), "http://[^\"]+")
            .Select(match => string.Format(match.Value, 7, "small", "neutral"));
        // The socket.io address is for the live connection and is not fetched as a page.
        foreach (var url in urls.Distinct().Where(url => !url.EndsWith("/socket.io/")))
        {
            using var answer = (await Client.Http.GetAsync(url)).EnsureSuccessStatusCode();
            // Pages are known by their languageId and subtitles by their ending; whatever is left
            // must be a PNG.
            if (!url.Contains("languageId") && !url.EndsWith(".srt"))
            {
                using var picture = SKBitmap.Decode(await answer.Content.ReadAsByteArrayAsync());
                Assert.Equal("image/png", answer.Content.Headers.ContentType!.MediaType);
                // Passes from 101 different colours on, so a plain or nearly plain picture fails.
                Assert.True(picture.Pixels.Distinct().Skip(100).Any(), $"{url} is blank");
            }
        }

        var subtitles = await Client.Http.GetStringAsync(answers[0]["faqVideoSrtUrlByLanguage"]!.Text($"{language}"));
        // The third subtitle, with its number, times and line breaks exactly as the SRT format has
        // them.
        Assert.Contains("3\n00:00:07,500 --> 00:00:11,500\n", subtitles);
    }

    [Theory]
    [InlineData("terms", "play money", "argent fictif")]
    [InlineData("privacy", "Privacy", "Confidentialité")]
    [InlineData("faq", "id=\"location\"", "id=\"location\"")]
    [InlineData("legalfaq", "Legal", "juridiques")]
    public async Task A_page_comes_in_both_languages_with_a_way_out(string name, string english, string french)
    {
        // Language 2 is English and 1 is French. The faq row looks for an element id, which is the
        // same in both.
        foreach (var (language, text) in ((int, string)[])[(2, english), (1, french)])
        {
            var page = await Client.Http.GetStringAsync($"{Backend.Origin}/{name}?appId=1&languageId={language}&token=");
            Assert.Contains(text, page);
            Assert.Contains("appmsg://action?closeWebview", page);
        }
    }

    [Fact]
    public async Task Every_jackpot_has_a_prize_for_each_winning_rank()
    {
        foreach (var draw in (await Player.Ask("/draw/main")).List("current"))
        {
            var prizes = (await Player.Ask("/getprizes", $"drawId={draw.Text("id")}")).List("prizes");
            // The ranks must be exactly 1 to 19 in that order, so a gap, a repeat or an extra
            // prize fails.
            Assert.Equal(Enumerable.Range(1, 19), prizes.Select(prize => prize.Int("rank")));
            // The first prize is cash and its quantity, sent as text, equals the jackpot that the
            // draw announces as a number.
            Assert.Equal(("cash", $"{draw.Int("geoZoneJackpot")}"), (prizes[0].Text("cat"), prizes[0].Text("prize_qty")));
            // Holds both ways: a point prize has points, and a prize of another kind has none.
            Assert.All(prizes, prize => Assert.Equal(prize.Text("cat") == "point", prize.Int("nbPoints") > 0));
        }
    }

    [Fact]
    public async Task Winners_are_filtered_and_ordered_and_their_grids_reach_their_ranks()
    {
        var cash = (await Player.Ask("/app/topWinners", "offset=0&limit=99&prizesTypeFilter=cash&orderByFilter=amount")).List("gainArr");
        var gifts = (await Player.Ask("/app/topWinners", "offset=0&limit=99&prizesTypeFilter=gift")).List("gainArr");
        // Comparing with a list of one also fails when the answer has no winners, which would let
        // the checks below pass on nothing.
        Assert.Equal(["cash"], cash.Select(winner => winner.Text("prizeCat")).Distinct());
        Assert.Equal(["coupon"], gifts.Select(winner => winner.Text("prizeCat")).Distinct());
        // Quantities are text and are parsed first, as "90" would otherwise sort above "1000". The
        // sort is stable, so winners with equal amounts may come in any order.
        Assert.Equal(cash.OrderByDescending(winner => int.Parse(winner.Text("prizeQty"))), cash);
        Assert.Equal(gifts.OrderByDescending(winner => winner.Text("dt")), gifts);
        Assert.All(cash.Concat(gifts).Where(winner => winner.Text("drawType") != ""), winner =>
        {
            Assert.True(Balls.IsGrid(winner.Numbers("grid")));
            // The rank is worked out again from the two grids and must match the one sent.
            Assert.Equal(winner.Text("rank"), $"{Hits.Of(winner.Numbers("grid"), winner.Numbers("drawResultGrid")).Rank}");
        });
    }

    [Fact]
    public async Task A_screenshot_needs_the_key_and_is_served_until_it_expires()
    {
        var png = await Client.Http.GetByteArrayAsync($"{Backend.Origin}/img/splash.png");
        Assert.Equal(HttpStatusCode.BadRequest, (await Upload("wrong", png)).StatusCode);
        // The key is right this time, but the bytes are not a picture, so the upload is refused as
        // well.
        Assert.Equal(HttpStatusCode.BadRequest, (await Upload("local", [.. "<script>"u8])).StatusCode);

        var url = JsonNode.Parse(await (await Upload("local", png)).Content.ReadAsStringAsync())!.Accepted()["data"]!.Text("url");
        Assert.Equal(png, await Client.Http.GetByteArrayAsync(url));
        // At exactly 60 seconds, the expiration asked for, the picture is already gone.
        Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(HttpStatusCode.NotFound, (await Client.Http.GetAsync(url)).StatusCode);

        Task<HttpResponseMessage> Upload(string key, byte[] image) => Player.Send(
            $"/1/upload?key={key}&expiration=60", new MultipartFormDataContent { { new ByteArrayContent(image), "image", "a.png" } });
    }

    [Fact]
    public async Task Screenshots_are_held_to_a_size_a_share_of_each_address_and_a_total_that_lets_the_oldest_go()
    {
        // One byte over eight mebibytes is too large.
        Assert.Equal("UPLOAD_TOO_LARGE", await Refusal(await Upload(Png(8 * Mebibyte + 1))));

        List<string> urls = [];
        foreach (var _ in Enumerable.Range(0, 4))
        {
            using var kept = await Upload(Png(Mebibyte));
            urls.Add(JsonNode.Parse(await kept.Content.ReadAsStringAsync())!.Accepted()["data"]!.Text("url"));
        }

        var found = await Task.WhenAll(urls.Select(async url => (await Client.Http.GetAsync(url)).StatusCode));
        // Each upload is one mebibyte and the quota is three and a half, so the fourth would bring
        // the total to four and the first is dropped. The addresses are fetched after all four
        // uploads, when that has happened.
        Assert.Equal([HttpStatusCode.NotFound, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK], found);

        // The one too large counts too: it was read.
        for (var upload = urls.Count + 1; upload < 20; upload++)
        {
            (await Upload(Png(16))).EnsureSuccessStatusCode();
        }

        // One refused, four kept and fifteen small uploads make twenty, so this is the
        // twenty-first within the hour.
        Assert.Equal("UPLOAD_RATE_LIMIT", await Refusal(await Upload(Png(16))));
        Clock.Advance(TimeSpan.FromHours(1));
        (await Upload(Png(16))).EnsureSuccessStatusCode();

        // The eight bytes that open a PNG, followed by zeros up to the exact length. The length
        // must be at least 8, or the array size would be negative.
        static byte[] Png(int length) => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, .. new byte[length - 8]];

        Task<HttpResponseMessage> Upload(byte[] image) => Player.Send(
            "/1/upload?key=local&expiration=3600", new MultipartFormDataContent { { new ByteArrayContent(image), "image", "a.png" } });

        // An upload is refused with status 400, yet its body is still an envelope with an error
        // code.
        static async Task<string> Refusal(HttpResponseMessage answer)
        {
            Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
            return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!.Error()!;
        }
    }
}
