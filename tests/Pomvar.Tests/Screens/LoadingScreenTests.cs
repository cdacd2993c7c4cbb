/*
 * Starts the game and follows the loading screen through its queue: the wait at the terms, failed
 * requests, a refused location, remote values and the wiping of stored data. Answers and
 * preferences are put in place before StartGame, so that they hold from the first request on.
 * StartPastTheTerms does this for the tests that need a failing path or no stop at the terms.
 * Progress is read from the bar, the log, the analytics calls and the recorded requests.
 */
using Ostrell.Api;
using Ostrell.Cache;

namespace Pomvar.Tests;

public sealed class LoadingScreenTests : AppTest
{
    private const string LoginFailed = "We couldn't sign you in";

    private static ProgressBar Bar => Scene.Find<ProgressBar>()!;

    private static CacheManager Cache => CacheManager.GetCache("default");

    [AppFact]
    public void A_new_player_waits_at_the_terms_where_the_watchdog_reports_once_and_then_gets_the_help_video_at_home()
    {
        var wire = new Wire();
        StartGame();
        var analytics = RecordingTracker.Register();
        Screenshot("loading");
        // One of eight tips must be visible; the number is padded to two digits, as in tip_03.
        Assert.Contains(VisibleTexts, text => Enumerable.Range(1, 8).Any(tip => text == $"screen.loading.tip_{tip:00}".Localize()));

        Advance(1);
        Jump(TimeSpan.FromSeconds(61));
        // The second jump gives the watchdog another chance to report. The list checked below
        // holds one entry, so it must stay silent after the first.
        Jump(TimeSpan.FromSeconds(61));
        // The bar rests at about 0.299 while the terms are open, and no status request goes out
        // before they are accepted.
        Assert.Equal(26f / 87, Bar.Value, 0.001f);
        Assert.Empty(wire.To("/status"));
        Assert.Equal(["AppLoadingTimeout loadingItem=CheckConsent"], analytics.Calls.Where(call => call.StartsWith("AppLoadingTimeout")));

        Click("I confirm that I am of legal age");
        Click("Accept and play");
        Until(() => analytics.Calls.Contains("loading_complete"));
        Advance(0.25);
        Screenshot("loading-done");
        Assert.Equal(1, Bar.Value);
        // Counts the queue items logged as complete, so a change in how many items the queue
        // completes also changes this number.
        Assert.Equal(23, LogLines.Count(line => line.Message.StartsWith("LoadingQueue - SetItemComplete()")));
        Assert.Contains($"user {UserManager.Instance.UserID}", analytics.Calls);
        Assert.Single(wire.To("/user/setAbTests"));
        // The video must wait for the home screen. There it plays, and closing it with Escape lets
        // the first hint appear.
        Assert.DoesNotContain("Popup/FAQVideo/Show", analytics.Calls);

        UntilShown<HomeScreen>();
        Until(() => analytics.Calls.Contains("Popup/FAQVideo/Play"));
        Press(Key.Escape);
        UntilSeen("Start here");
    }

    [AppTheory]
    [InlineData("/user/login")]
    [InlineData("/app/boot")]
    public void A_failed_login_or_boot_is_tried_again_each_time_its_popup_is_closed(string path)
    {
        // Only the failed login logs an error that has to be announced; the failed boot is run
        // without one.
        if (path == "/user/login")
        {
            ExpectError("OnConfigFetched()");
        }

        var wire = StartPastTheTerms(failing: path);
        UntilSeen(LoginFailed);
        // Counted before the popup is closed, so that the wait below ends on a new request and not
        // on one already made. The popup must then return, which shows that the retry has no limit
        // of one.
        var attempts = wire.To(path).Count;
        Click("OK");
        Until(() => wire.To(path).Count > attempts);
        UntilSeen(LoginFailed);

        wire.Mend(path);
        Click("OK");
        UntilShown<HomeScreen>();
    }

    [AppFact]
    public void A_failed_upload_of_the_ab_tests_blocks_nothing()
    {
        StartPastTheTerms(failing: "/user/setAbTests");
        UntilShown<HomeScreen>();
    }

    [AppFact]
    public void A_location_that_is_not_allowed_holds_the_loading_screen()
    {
        // Set before the start, because the location is judged while loading. Two more seconds
        // after the popup must not let the game go on.
        Backend.Switches.IpAllowed = false;
        StartPastTheTerms();
        UntilShown<ConfirmPopup>();
        Advance(2);
        Assert.IsType<LoadingScreen>(ScreenManager.Instance.CurrentScreen);
    }

    [AppFact]
    public void Remote_values_set_the_time_out_and_can_withhold_the_bar_and_the_help_video()
    {
        Preferences.SetInt(ApplicationManager.TermsShownKey, 1);
        StartGame(new()
        {
            RemoteConfig = new()
            {
                Values = new()
                {
                    ["Http_RequestTimeout"] = "25",
                    ["androidReadyForSaleVersion"] = "0.1",
                    ["DISPLAY_FAQ_VIDEO_ON_FIRST_LAUNCH"] = "A",
                },
            },
        });
        // The bar is taken right after the start and the same object is examined once the log
        // shows that the queue has reached InitializeDebugger.
        var bar = Bar;
        Until(() => Logged("(InitializeDebugger)"));

        // The remote value arrives as the text "25" and must end up as a number in the default
        // request options.
        Assert.Equal(25, ApiRequest.DefaultOptions.RequestTimeout);
        Assert.False(bar.Object.ActiveInHierarchy);
        Assert.Null(ScreenManager.Instance.FindPopup<FAQVideoPopup>());
    }

    /// <summary>
    /// An unrelated key wipes nothing. A different LastVersion costs the caches but keeps the
    /// login, while a different ENV or APP_ID costs the caches, the login and the accepted terms.
    /// </summary>
    [AppTheory]
    [InlineData("Unrelated", true, true)]
    [InlineData("LastVersion", false, true)]
    [InlineData("ENV", false, false)]
    [InlineData("APP_ID", false, false)]
    public void An_update_wipes_the_caches_and_another_environment_wipes_everything(string changed, bool keepsCaches, bool keepsLogin)
    {
        LaunchGame();
        var splash = ApplicationManager.Instance.Data.SplashImageUrl;
        Cache.SetData("souvenir", "kept", CacheLifeTime.Week);
        // Written after the first launch, so the next one finds a value that differs from its own.
        Preferences.SetString(changed, "0.9");

        Restart(() =>
        {
            StartGame();
            Until(() => Logged("(CheckEnvironmentChanges)"));
            // The splash picture's address must survive in all four cases, even when everything
            // else is wiped.
            Assert.Equal(splash, Scene.Find<ImageLoader>()!.GetUrl());
            Assert.Equal(keepsCaches, Cache.IsCacheValid("souvenir"));
            Assert.Equal(keepsLogin, UserManager.Instance.UserID != 0);
            Assert.Equal(keepsLogin, UserManager.Instance.AuthToken != "");
            Assert.Equal(keepsLogin, Preferences.HasKey(ApplicationManager.TermsShownKey));
            // Whatever was wiped, the current version and environment are on record afterwards, so
            // the next launch has something to compare with.
            Assert.Equal((App.Version, "prod"), (Preferences.GetString("LastVersion"), Preferences.GetString("ENV")));
        });
    }

    /// <summary>
    /// Makes the given path answer with a server error until the test mends it, and returns the
    /// wire so that the test can do so and count requests.
    /// </summary>
    private static Wire StartPastTheTerms(string failing = "")
    {
        var wire = new Wire();
        wire.Answer(failing, """{ "success": false, "error": "SERVER_ERROR" }""");
        Preferences.SetInt(ApplicationManager.TermsShownKey, 1);
        StartGame();
        return wire;
    }
}
