/*
 * Checks what the API calls send, where they go, how long their answers are cached and how loosely
 * the JSON is read. Most tests start the model through AccountTest, send with Call and then look
 * at the Wire or a LoopbackServer for the request that arrived. The proxy test watches a bare TCP
 * listener instead, and the JSON test needs no running game.
 */
using System.Net;
using System.Net.Sockets;
using Ostrell.Api;
using Ostrell.Cache;
using Ostrell.SocketIO;
using Ostrell.Utilities;

namespace Pomvar.Tests;

public sealed class CallTests : AccountTest
{
    /// <summary>
    /// Each row holds a path, the call and the form fields it must send, parted by spaces. A bare
    /// name such as "languageId" asks only that the field is there; "limit=5" also fixes its value.
    /// Order counts, and a field too many fails as well.
    /// </summary>
    public static TheoryData<string, Action<OnApiResponse>, string> Calls => new()
    {
        { "/status", done => ApiManager.GetStatus(done), "id ipCountry" },
        { "/user/me", done => ApiManager.GetUserData([], done), "giveUserFreeGrids=Y" },
        { "/user/me", done => ApiManager.GetUserData(["misc", "credits"], done), "filters=misc,credits giveUserFreeGrids=Y" },
        { "/user/setProfile", done => ApiManager.SaveProfile(done), "countryCode=US languageId" },
        { "/user/setAbTests", done => ApiManager.SendRemoteConfigAbTests("{}", done), "abTests={} source" },
        { "/user/rateApp", done => ApiManager.RateApp(4, "", null, done), "rate=4 comment=" },
        { "/offer/get", done => ApiManager.SendPromoCode("WELCOME", done), "offer=WELCOME svc=entry" },
        { "/grid/ofDraw", done => ApiManager.GetGrids([0, 12], done), "drawIdArr=[0,12]" },
        { "/grid/history", done => ApiManager.GetHistory(0, 5, "goldjackpot", "", null, done), "offset=0 limit=5 type=goldjackpot" },
        {
            "/app/topWinners", done => ApiManager.GetTopWinners(0, 5, null, done),
            "languageId gainGeoZoneId abTests offset=0 limit=5 ipCountry"
        },
        {
            "/app/lastWinners", done => ApiManager.GetLastWinners(1899540000, done),
            "abTests appId=1 languageId gainGeoZoneId ipCountry lastWinnerTs=1899540000"
        },
        {
            "/user/getLastGain", done => ApiManager.GetUserPrizes(0, 6, null, null, null, done),
            "offset=0 limit=6 excludeCurrentDraw=N lastMaxGainId=0 apiVersion=3 gainCustomId=0"
        },
        { "/sponsorData", done => ApiManager.GetSponsorData(done), "appId=1 languageId gainGeoZoneId userGeoZoneId ipCountry abTests" },
    };

    [AppTheory]
    [MemberData(nameof(Calls))]
    public void The_backend_accepts_a_call_with_exactly_these_fields(string path, Action<OnApiResponse> send, string fields)
    {
        StartLoggedIn();

        Assert.Null(Call(send).Error);

        var form = Wire.To(path)[0].Form;
        var expected = fields.Split(' ');
        // A field listed by bare name is reduced to its name, while others become name=value. For
        // "rate=4 comment=", neither key is listed alone, so the form must yield exactly "rate=4"
        // and "comment=", the latter with an empty value.
        Assert.Equal(expected, form.Select(field => expected.Contains(field.Key) ? field.Key : $"{field.Key}={field.Value}"));
    }

    [AppFact]
    public void A_backend_with_another_client_code_refuses_the_login()
    {
        // Only the client code differs from the default settings, and the backend answers with a
        // checksum error.
        Start(new() { Backend = new() { ClientCode = "00000000-0000-0000-0000-000000000000" } });
        Assert.Equal("LOGIN_BAD_CRC", Call(done => ApiManager.Login(done)).Error);
    }

    [AppFact]
    public void Each_call_goes_to_its_own_gateway()
    {
        using var node = new LoopbackServer().On(LoopbackServer.AnyPath, """{ "success": true }""");
        // The gateway ends in a slash, yet the path must arrive as "/draw/live" and not with two
        // slashes.
        Start(new() { Backend = new() { NodeGateway = node.Address + "/" } });

        Call(done => ApiManager.GetStatus(done));
        Call(done => ApiManager.GetLiveDraw(7, done));

        Assert.Single(Wire.To("/status"));
        Assert.Equal([("GET", "/draw/live", "7")], node.Requests.Select(seen => (seen.Method, seen.Path, seen.Query["drawId"]!)));
    }

    [AppFact]
    public void The_boot_is_cached_for_an_hour_unless_a_language_is_forced()
    {
        StartLoggedIn();
        // Language 0 is fetched once and then cached. Forcing language 2 goes to the backend, but
        // leaves the entry for 0 usable, as the last call shows.
        Assert.Equal([false, true, false, true], [IsCached(0), IsCached(0), IsCached(2), IsCached(0)]);
        // Cached answers never reach the Wire, so index 1 is the forced call, the third of the
        // four.
        Assert.Equal("2", Wire.To("/app/boot")[1].Form["languageId"]);

        // One minute past the hour is enough to make the entry stale.
        Jump(TimeSpan.FromMinutes(61));
        Assert.False(IsCached(0));

        static bool IsCached(int language) => Call(done => ApiManager.Boot(language, done)).IsCache;
    }

    [AppFact]
    public void A_prize_list_is_cached_until_its_draw_ends()
    {
        const DrawType Gold = DrawType.goldjackpot;
        StartLoggedIn();
        Complete(done => DrawManager.Instance.Load(_ => done()));
        var draw = DrawManager.Instance.GetDraw(Gold)!;
        var cache = CacheManager.GetCache(ApiManager.GlobalCacheNamespace);

        Call(done => ApiManager.GetPrizeList(draw.Id, Gold, useCache: false, done));
        // A call with useCache false must not leave an entry behind either; otherwise the next
        // check could pass on an old one.
        Assert.False(cache.IsCacheValid("service/getPrizeList/goldjackpot"));

        Call(done => ApiManager.GetPrizeList(draw.Id, Gold, useCache: true, done));
        // The entry's lifetime is the time left until the draw ends, within half a second.
        Assert.Equal((draw.EndDate - Clock.Now).TotalSeconds, cache.GetDataExpiration("service/getPrizeList/goldjackpot"), 0.5);
    }

    [AppTheory]
    [InlineData(TransportKind.WebSocket)]
    [InlineData(TransportKind.Polling)]
    public void The_debug_proxy_gets_the_live_connection(TransportKind transport)
    {
        // Port 0 lets the system choose a free one, which the proxy address then takes from
        // LocalEndpoint.
        using var proxy = new TcpListener(IPAddress.Loopback, 0);
        proxy.Start();
        Preferences.SetInt("__is_proxy_enabled___", 1);
        Preferences.SetString("__proxy_address__", $"http://{proxy.LocalEndpoint}");
        Start();

        var connector = Scene.Add(new SocketIOConnector { Uri = "https://live.example/socket.io/", ConnectWith = transport });
        connector.Init();
        connector.OpenConnection();

        // A listening socket polls as readable once a connection is pending. That proves the
        // connector turned to the proxy, without accepting the connection or answering it.
        Assert.True(proxy.Server.Poll(TimeSpan.FromSeconds(10), SelectMode.SelectRead));
        connector.CancelConnection();
    }

    [Fact]
    public void Answers_are_read_leniently()
    {
        // Text becomes a number and a number becomes text, an unknown member is skipped, and a
        // null profile still gives an object with defaults.
        var login = Json.Deserialize<ApiData.Login.LoginData>("""{ "userId": "42", "authKey": 7, "profile": null, "unknown": [1] }""");
        Assert.Equal((42, "7", 0), (login.userId, login.authKey, login.profile.languageId));

        // The text key "1" becomes the integer 1, and settings exists although the answer leaves
        // it out.
        var boot = Json.Deserialize<ApiData.Boot.BootData>("""{ "ipTs": null, "faqVideoUrlByLanguage": { "1": "one" } }""");
        Assert.Equal((0, "one", null), (boot.ipTs, boot.faqVideoUrlByLanguage![1], boot.settings.ageLegal));

        // Unlike in the login data, a null profile stays null here; an empty text counts as 0.
        var user = Json.Deserialize<ApiData.User.UserData>("""{ "profile": null, "nbPoints": "" }""");
        Assert.Equal((null, 0), (user.profile, user.nbPoints));
    }
}
