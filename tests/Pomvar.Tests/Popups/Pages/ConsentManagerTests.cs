/*
 * Runs ConsentManager against a loopback server that plays both the consent service and the
 * consent page, with a wrapper that counts the updates and deletions passed on to it. The
 * constructor registers the wrapper and a page whose one link closes it. A test then calls Init,
 * which scripts the service's answers and waits for the first callback, or InitLocal, which needs
 * no service. Callbacks add to outcomes, where null means success and a text is the error. After
 * Init the first entry is its own, so later results start at the second.
 */
using Newtonsoft.Json.Linq;
using Ostrell.Consent;
using Ostrell.Tracker;
using Ostrell.Utilities;

namespace Pomvar.Tests;

public sealed class ConsentManagerTests : AppTest, IDisposable
{
    private const string Read = "/consent/consents";
    private const string Update = "/consent/updateConsents";
    /// <summary>
    /// The &amp; and # would cut a query or form value short if they were not escaped, so reading
    /// the token back whole proves the escaping. Its beginning, s3cret, is what the log is searched
    /// for.
    /// </summary>
    private const string Token = "s3cret&#token";

    private readonly LoopbackServer server = new();
    private readonly CountingWrapper wrapper = new();
    private readonly List<string?> outcomes = [];

    public ConsentManagerTests()
    {
        DeviceUtilities.AdvertisingID = "ad-id";
        EngineUrlOpener.Platform = Machine;
        PageTemplates.Register();
        Manager.RegisterConsent(wrapper);
        ShowPage(("Done", "appmsg://consentAction?closeWebview"));
    }

    private static ConsentManager Manager => ConsentManager.Instance;

    public void Dispose() => server.Dispose();

    [AppFact]
    public void Before_initialisation_everything_is_refused()
    {
        // The constructor has already registered this wrapper, so the second attempt is logged as
        // an error.
        Manager.RegisterConsent(wrapper);
        Manager.AskConsent(outcomes.Add);
        Manager.GrantAllConsents(outcomes.Add);

        Assert.Equal(ConsentStatus.Unknown, Manager.GetConsentStatus(ConsentID.Analytics));
        Assert.False(Manager.ShouldAskConsent() || Manager.TryOpenWebview(ConsentWebviewMode.Edit));
        // Two calls were given the callback but one entry arrives, so one of them is refused in
        // the log alone.
        Assert.Equal(["Consent manager not initialized"], outcomes);
        Assert.Equal(0, wrapper.Updates);
        Array.ForEach(["already registered", "not initialized", "Consent not recovery"], ExpectError);
    }

    /// <summary>
    /// A refused token is known by status 401 or by the body text under status 200, and both give
    /// the same error. An empty body with status 200 counts as unreadable, not as an empty list of
    /// consents.
    /// </summary>
    [AppTheory]
    [InlineData(401, "", "Invalid token...")]
    [InlineData(200, "Invalid token...", "Invalid token...")]
    [InlineData(500, "", "Http error")]
    [InlineData(200, "<html>", "Deserialize error")]
    [InlineData(200, "", "Deserialize error")]
    public void A_bad_answer_reaches_the_caller_and_initialises_nothing(int status, string body, string error)
    {
        // These rows also write to the error log, which has to be announced beforehand.
        if (error == "Deserialize error")
        {
            ExpectError("Cannot deserialize consent data");
        }

        Init(Reply.Status(status, body));

        Assert.Equal([error], outcomes);
        Assert.False(Manager.IsInit);
    }

    [AppFact]
    public void The_answer_is_cached_until_the_player_opts_out_of_ad_tracking()
    {
        Init(Data("Granted", "Revoked"));
        Assert.Equal(ConsentStatus.Revoked, Manager.GetConsentStatus(ConsentID.Analytics));
        Assert.Equal(1, wrapper.Updates);
        Assert.Equal("token appId languageId optOutOfAdsPersonalization clientversion", string.Join(' ', server.Requests[0].Form.AllKeys));

        var address = server.Address;
        // Each restart starts without an advertising id. The second life sets it again, so the
        // stored answer fits and IsInit is true at once, with no wait.
        Restart(() =>
        {
            DeviceUtilities.AdvertisingID = "ad-id";
            Manager.Init(null, "app", Token, address, null, 2, null);
            Assert.True(Manager.IsInit);

            // A device that gives no advertising id counts as opted out.
            Restart(() =>
            {
                Manager.Init(null, "app", Token, address, null, 2, null);
                Until(() => Manager.IsInit);
            });
        });

        Assert.Equal(["N", "Y"], server.Requests.Select(request => request.Form["optOutOfAdsPersonalization"]));
    }

    [AppFact]
    public void A_revoked_mandatory_consent_is_asked_again_on_the_page()
    {
        // Holds back the second answer, the one read after the page closes, until the loader has
        // been seen. Without this the loader could be gone before the check.
        var answer = new TaskCompletionSource();
        Init(Data("Revoked", "Granted"), Data("Granted", "Granted").After(answer.Task));
        Assert.True(Manager.ShouldAskConsent());

        Manager.AskConsent(outcomes.Add);
        Click("Done");
        Advance(0.3);
        Assert.NotNull(Scene.Find<CircularProgress>());
        Screenshot("consent-loader");
        answer.SetResult();
        // Two outcomes are due, one from Init and one from AskConsent.
        Until(() => outcomes.Count == 2 && Scene.Find<WebView>() is null);

        var payload = JObject.Parse(server.Requests.Single(request => request.Path == "/page").Query["payload"]!);
        Assert.Equal((Token, "ad-id", 0), ((string?)payload["UserToken"], (string?)payload["IDFA"], (int)payload["ConsentWebviewMode"]!));
        // The page is sent the revoked Cgu alone; analytics is already granted and is left out.
        Assert.Equal([("Cgu", 0)], payload["Consents"]!.Select(item => ((string)item["ConsentId"]!, (int)item["ConsentStatus"]!)));
        Assert.Equal([null, null], outcomes);
        Assert.Null(Scene.Find<CircularProgress>());
        Assert.False(Manager.ShouldAskConsent() || Logged("s3cret"));
    }

    [AppFact]
    public void Only_the_consent_page_is_obeyed_and_it_opens_only_web_links()
    {
        // Offers the same removal link as the real consent page, but from another server. If it
        // were obeyed, the wrapper would count two deletions.
        using var stranger = new LoopbackServer().On("/", Page(("Trick", "appmsg://consentAction?removeUserData")));
        ShowPage(
            ("Forget me", "appmsg://consentAction?removeUserData&openUrl=https://zintor.example/bye"),
            ("Run", "appmsg://consentAction?openUrl=ssh://host"),
            ("Count", "appmsg://event?_name=seen&id=4"),
            ("Away", stranger.Url("/")));
        var tracker = RecordingTracker.Register();
        ConsentEventTracker.StartTracking();
        Init(Data("Granted", "Unknown"));

        Manager.AskConsent(null);
        // The order matters: Away leads to the other server's page, the only place where Trick can
        // be found.
        Array.ForEach(["Forget me", "Run", "Count", "Away", "Trick"], Click);

        Assert.Equal(1, wrapper.Deletions);
        // The https link is opened and the ssh one is not.
        Assert.Equal(["https://zintor.example/bye"], Machine.OpenedUrls);
        // The _name value becomes the event's name and the remaining parameters follow it, so
        // "_name=seen&id=4" arrives as "seen id=4".
        Assert.Equal(["seen id=4"], tracker.Calls);
    }

    [AppFact]
    public void A_page_that_never_comes_ends_the_flow_with_an_error()
    {
        // The connection drops while the page loads, so the window has to close itself and pass on
        // the error; nobody clicks anything here.
        server.On("/page", Reply.Drop);
        Init(Data("Unknown", "Unknown"));

        Manager.AskConsent(outcomes.Add);
        Until(() => Scene.Find<WebView>() is null);

        Assert.Equal([null, "Http error"], outcomes);
        Assert.Null(Scene.Find<CircularProgress>());
    }

    [AppFact]
    public void An_update_sends_every_status_and_reaches_the_wrappers_only_when_accepted()
    {
        // The first update is refused with 403 and the second is accepted.
        server.On(Update, Reply.Status(403), "{}");
        Init(Data("Granted", "Granted"));
        // Counting starts at 2 because Init has left one outcome, so the number of the attempt is
        // also the number of outcomes to wait for.
        for (var attempt = 2; attempt <= 3; attempt++)
        {
            Manager.UpdateConsents(outcomes.Add, new Dictionary<string, ConsentStatus> { ["analytics"] = ConsentStatus.Revoked });
            Until(() => outcomes.Count == attempt);
        }

        Assert.Equal([null, "Invalid token...", null], outcomes);
        // One update comes from Init and one from the accepted attempt; the refused one adds none.
        Assert.Equal(2, wrapper.Updates);
        Assert.Equal(
            """[{"consentId":"Cgu","consentStatus":"granted"},{"consentId":"analytics","consentStatus":"revoked"}]""",
            server.Requests[^1].Form["consents"]);
    }

    [AppFact]
    public void Local_consents_close_their_page_and_last_for_good()
    {
        ConsentManager.DefaultWebviewUrl = server.Url("/page");
        Manager.InitLocal(null);
        // InitLocal was given no callback, so the two outcomes expected below belong to AskConsent
        // and GrantAllConsents.
        Manager.AskConsent(outcomes.Add);
        Click("Done");
        Manager.GrantAllConsents(outcomes.Add);
        Advance(0.5);
        Assert.Equal([null, null], outcomes);
        Assert.Null(Scene.Find<CircularProgress>());

        // More than a year passes between the two lives, and the granted status must still be
        // there without being asked again.
        Restart(after: TimeSpan.FromDays(400), nextLife: () =>
        {
            DeviceUtilities.AdvertisingID = "ad-id";
            Manager.InitLocal(null);
            Assert.Equal(ConsentStatus.Granted, Manager.GetConsentStatus(ConsentID.Advertising));
        });
    }

    /// <summary>
    /// Each link gets a paragraph and a button of its own, so that Click can find it by its text.
    /// </summary>
    private static Reply Page(params (string Text, string Link)[] links) =>
        Reply.Text(string.Concat(links.Select(link => $"""<p><a class="button" href="{link.Link}">{link.Text}</a></p>""")), "text/html");

    private void ShowPage(params (string Text, string Link)[] links) => server.On("/page", Page(links));

    /// <summary>
    /// The Cgu consent is mandatory and analytics does not say, so the two arguments set one
    /// consent of each kind. The page address leads back to this test's server.
    /// </summary>
    private Reply Data(string terms, string analytics) => $$"""
        {
          "consentWebviewUrl": "{{server.Url("/page")}}",
          "consents": [
            { "consentId": "Cgu", "consentStatus": "{{terms}}", "isMandatory": true },
            { "consentId": "analytics", "consentStatus": "{{analytics}}" }
          ]
        }
        """;

    /// <summary>
    /// The answers are set before the manager starts, since its first request may go out at once.
    /// They are served in order, one for each read.
    /// </summary>
    private void Init(params Reply[] answers)
    {
        server.On(Read, answers);
        Manager.Init(outcomes.Add, "app", Token, server.Address, "Loading", 2, "B");
        Until(() => outcomes.Count == 1);
    }
}
