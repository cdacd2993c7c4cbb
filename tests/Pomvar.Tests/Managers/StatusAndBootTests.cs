/*
 * Checks the way into the game: the service status, the version check, the boot answer, refreshes
 * with several waiting callers, and the rules on location and sale. Tests script a Wire or set
 * backend switches, start the stage or boot the game, and then drive the shared
 * ApplicationManager. Scripts and switches must be set before the call that reads them. Time moves
 * only through helpers such as Advance and Jump, so waits and popups are stepped explicitly.
 */
using Ostrell.Localization;
using Ostrell.Notifs;
using Ostrell.RemoteConfig;
using Zintor.Server;

namespace Pomvar.Tests;

public sealed class StatusAndBootTests : AppTest
{
    private static ApplicationManager Application => ApplicationManager.Instance;

    [AppTheory]
    [InlineData("offline", "doesn't answer")]
    [InlineData("garbled", "doesn't answer")]
    [InlineData("maintenance", "maintenance")]
    public void The_status_is_asked_again_after_each_popup_until_the_service_runs(string trouble, string message)
    {
        var wire = new Wire { IsOffline = trouble == "offline" };
        wire.Answer("/status", trouble == "garbled" ? "<html>" : """{ "success": true, "status": "STATUS_MAINTENANCE" }""");
        StartStage();
        var answers = 0;
        // Maintenance is a valid answer, so no error is logged for it; the other two troubles
        // count as a failed request.
        if (trouble != "maintenance")
        {
            ExpectError("get_status_failed");
        }

        Application.GetStatus(() => answers++);
        UntilSeen(message);
        Click("OK");
        Advance(0.2);
        // Closing the popup asks again, and as the trouble persists the same message returns. The
        // caller has heard nothing so far.
        UntilSeen(message);
        Assert.Equal(0, answers);

        wire.IsOffline = false;
        wire.Mend("/status");
        Jump(TimeSpan.FromSeconds(61));
        Click("OK");
        Advance(1);
        Assert.Equal(1, answers);
    }

    [AppFact]
    public void An_outdated_game_only_leads_to_the_store()
    {
        // An outdated version is final: the callback must not run, and OK opens the store while
        // the message stays on screen.
        Backend.Switches.Status = BackendSwitches.VersionOutdated;
        StartStage();
        AppSettings.PlayStoreUrl = "https://store.example/zintor";

        Application.GetStatus(() => Assert.Fail("The game went on."));
        Click("OK");
        Advance(0.5);

        Assert.Equal([AppSettings.PlayStoreUrl], Machine.OpenedUrls);
        Assert.True(Sees("new version"));
    }

    [AppFact]
    public void The_status_can_have_the_device_forget_the_player_and_their_token()
    {
        BootGame();
        new Wire().Succeed("/status", """ "status": "STATUS_OK", "delFlg": "Y", "cacheVersion": 41 """);
        // Emptied so that the status is requested again and the scripted answer is read.
        ApiManager.ClearGlobalCache();

        Complete(Application.GetStatus);

        // One assertion covers both: the boot is undone and the record that the terms were shown
        // is gone.
        Assert.False(Application.HasDoneBoot || Preferences.HasKey(ApplicationManager.TermsShownKey));
        Restart(() =>
        {
            StartStage();
            // The new cache version was stored, while the id and token read as those of nobody
            // even after a restart.
            Assert.Equal((41, 0, ""), (Preferences.GetInt("CacheVersion"), UserManager.Instance.UserID, UserManager.Instance.AuthToken));
        });
    }

    /// <summary>
    /// Parts are compared as numbers, so 3.10 is newer than 3.9, though text order says the
    /// opposite. A missing part counts as zero, which makes 3.9 equal to 3.9.0, and an unreadable
    /// minimum lets the boot pass.
    /// </summary>
    [AppTheory]
    [InlineData("3.9", "3.10", false)]
    [InlineData("3.10", "3.9", true)]
    [InlineData("3.9", "3.9.0", true)]
    [InlineData("3.9", "soon", true)]
    public void The_boot_compares_versions_by_their_numbers(string own, string least, bool passes)
    {
        new Wire().Succeed("/app/boot", $""" "minAppVersion": "{least}", "ipAllowed": "Y" """);
        StartStage();
        App.Version = own;
        var isBooted = false;

        Application.Boot(() => isBooted = true, refreshData: false);
        Advance(0.5);

        // IpAllowed follows the version check although the answer says "Y": a refused boot does
        // not apply the answer.
        Assert.Equal((passes, passes, !passes), (isBooted, Application.Data.IpAllowed, Sees("new version")));
    }

    [AppFact]
    public void A_boot_answer_is_applied_once_and_a_failure_reaches_the_caller()
    {
        // Unix seconds from the test clock, so that one notification lies just behind it and the
        // other ahead.
        var (wire, now) = (new Wire(), new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds());
        var english = new Language(OsLanguage.English).LanguageId;
        wire.Answer("/app/boot", """{ "success": false, "error": "NOPE" }""");
        StartStage();
        Assert.Equal("NOPE", Answer<string?>(failed => Application.Boot(errorCallback: failed)));
        // The answer mixes usable and unusable values. The unknown language is logged and left
        // out, the past notification is not scheduled, and the unreadable chunk size leaves the
        // value at 10.
        wire.Succeed("/app/boot", $$"""
            "theme": "Xmas", "ipCountry": "FR", "ipTs": 5, "userTextArr": [{ "id": "text.ok", "trad": "Fine" }],
            "faqVideoUrlByLanguage": { "{{english}}": "clip:help" },
            "availableLanguages": [
              { "id": "{{english}}", "codeIso": "en", "name": "English" },
              { "id": "77", "codeIso": "de", "name": "German" },
              { "id": "78", "codeIso": "xx", "name": "Elvish" }],
            "localNotifs": [
              { "id": 1, "title": "Past", "message": "m", "ts": {{now - 5}} },
              { "id": 2, "title": "Soon", "message": "m", "ts": {{now + 600}}, "customData": "{\"action\":\"path|store\"}" }],
            "settings": { "localizationFilesUrl": "/texts/{0}", "localizationFilesVersion": "4",
              "maxAutoGrids": 33, "myPrizesChunkSize": "x" }
            """);
        ExpectError("can't parse language name");

        Complete(done => Application.Boot(done, refreshData: false));

        var localization = LocalizationManager.Instance;
        Assert.Equal((AppData.Theme.Xmas, "FR", 5),
            (Application.Data.CurrentTheme, Application.Data.IpCountry, Preferences.GetInt("IpCountryTs")));
        Assert.Equal(["en", "de"], localization.GetLanguages().Select(language => language.LanguageCode));
        // The relative address gets the backend's origin in front and keeps its {0} placeholder;
        // the version is turned from text into a number.
        Assert.Equal(($"{Backend.Origin}/texts/{{0}}", 4),
            (localization.Config.ExternalFilesUrl, localization.Config.ExternalFilesVersion));
        Assert.Equal(("Fine", 33, 10), ("text.ok".Localize(), UserCredits.MaxAutoGrids, PrizeManager.myPrizesChunkSize));
        var notification = Assert.Single(LocalNotifsManager.Instance.PendingNotifications).Notification;
        Assert.Equal("path|store", LocalNotifsManager.GetNotificationAction(notification));
        // German has no help video of its own, so the English one is used; no subtitle was sent,
        // hence null.
        localization.SetCurrentLanguage(77);
        Assert.Equal(("clip:help", null), (Application.Data.FaqVideoUrl, Application.Data.FaqSubtitleUrl));

        // A marker: if the second boot applied the answer again, this would turn back into "FR".
        Application.Data.IpCountry = "BE";
        Complete(done => Application.Boot(done, refreshData: false));
        Assert.Equal("BE", Application.Data.IpCountry);
    }

    /// <summary>
    /// The second caller joins the refresh the first one started. When the backend's level has
    /// moved on, the refresh is replaced by a forced boot, and that is how the device learns of
    /// level 4; otherwise it stays at 1.
    /// </summary>
    [AppTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Callers_who_wait_for_one_refresh_are_each_answered_once_also_when_it_gives_way_to_a_boot(bool cachesAreStale)
    {
        BootGame();
        var heard = new List<string>();
        if (cachesAreStale)
        {
            Backend.SetLevel(UserManager.Instance.UserID, 4);
        }

        DrawManager.Instance.ClearCache();
        Application.Refresh(() => heard.Add("first"));
        Application.Refresh(() => heard.Add("second"));
        Application.OnFreshDataReceived += () => heard.Add("fresh");
        Advance(2);

        // The event may also fire before the callers are answered, so leading "fresh" lines are
        // skipped. From there on, each caller must appear once, in order, followed by a single
        // event.
        Assert.Equal(["first", "second", "fresh"], heard.SkipWhile(line => line == "fresh"));
        Assert.Equal(cachesAreStale, Logged("forceBoot = True"));
        Assert.Equal(cachesAreStale ? 4 : 1, UserManager.Instance.MyCredits.XpLevel);
        Assert.False(Application.IsRrefreshing);
    }

    [AppFact]
    public void Callers_who_wait_for_a_refresh_hear_of_the_failure_of_the_boot_it_gives_way_to()
    {
        BootGame();
        Backend.SetLevel(UserManager.Instance.UserID, 4);
        // The forced boot has to reach the wire to receive the scripted failure, so nothing may be
        // left to answer it from the cache.
        ApiManager.ClearGlobalCache();
        new Wire().Answer("/app/boot", """{ "success": false, "error": "NOPE" }""");
        var heard = new List<string>();

        DrawManager.Instance.ClearCache();
        Application.Refresh(() => heard.Add("first"), failure => heard.Add($"first {failure}"));
        Application.Refresh(() => heard.Add("second"), failure => heard.Add($"second {failure}"));
        Advance(2);

        Assert.True(Logged("forceBoot = True"));
        // Each caller gets the boot's error through its own failure callback, and no success
        // callback runs.
        Assert.Equal(["first NOPE", "second NOPE"], heard);
        Assert.False(Application.IsRrefreshing);
    }

    [AppFact]
    public void A_refresh_that_hangs_gives_way_to_the_next_after_ten_seconds()
    {
        BootGame();
        // Longer than the test lasts, so the held request cannot end by timing out and the
        // ten-second rule alone is tested.
        Ostrell.Api.ApiRequest.DefaultOptions.RequestTimeout = 600;
        var release = new TaskCompletionSource();
        var hanging = 1;
        Backend.Switches.Intercept = async (http, backend) =>
        {
            // The exchange lets just the first such request hang, even if requests arrive on
            // several threads; later ones go straight to the backend.
            if (http.Request.Path == "/user/getLastGain" && Interlocked.Exchange(ref hanging, 0) == 1)
            {
                await LoopbackServer.Hold(release.Task, http.RequestAborted);
            }

            await backend(http);
        };
        var answers = 0;
        // Makes the refresh ask for the gains again, which is the request that hangs.
        Application.ClearUserCache();

        Application.Refresh(() => answers++);
        Advance(9);
        // At 9 seconds this caller joins the hanging refresh. At 11 seconds the third call finds
        // it too old and starts another, which answers all three.
        Application.Refresh(() => answers++);
        Advance(2);
        Assert.Equal(0, answers);
        Application.Refresh(() => answers++);

        Until(() => answers == 3, seconds: 2);
        // Lets the held request finish before the test ends.
        release.SetResult();
    }

    [AppFact]
    public void A_forbidden_location_blocks_the_game_and_offers_help()
    {
        Backend.Switches.IpAllowed = false;
        BootGame();

        Assert.False(Answer<bool>(Application.CheckLocation));
        Click("Get help");
        Frames(2);

        Assert.True(Sees($"({Application.Data.IpCountryLabel})") && Logged("Popup/BadLocation/Support/Ok") && Logged("#location"));
        Assert.False(Application.HasDoneBoot);
    }

    [AppTheory]
    [InlineData("0.9", false)]
    [InlineData("1.0", true)]
    [InlineData("any", true)]
    public void A_version_beyond_the_reviewed_one_is_not_for_sale(string reviewed, bool isForSale)
    {
        // Before the remote configuration is there, the game is not for sale.
        Assert.False(RemoteConfigManager.Instance.IsInitialized || ApplicationManager.IsAppReadyForSale());
        BootGame(new() { RemoteConfig = new() { Values = new() { ["androidReadyForSaleVersion"] = reviewed } } });
        // The own version is 1.0.0: a reviewed "0.9" is lower and blocks the sale, "1.0" is equal
        // and allows it, and "any" allows every version.
        App.Version = "1.0.0";

        Assert.Equal((isForSale, isForSale), (ApplicationManager.IsAppReadyForSale(), ApplicationManager.IsFacebookConnectionEnabled()));
    }

    [AppFact]
    public void A_type_is_announced_when_it_changes_or_is_named_by_a_text()
    {
        var heard = new List<DrawType>();
        Application.OnChangeActiveDrawType += () => heard.Add(Application.ActiveDrawType);

        Application.SetActiveDrawType(DrawType.bronzejackpot);
        // Changes the type silently. The text "GOLDJACKPOT" then announces gold although it is
        // already active, whatever its case, while the unknown "tin" returns false and announces
        // nothing.
        Application.SetActiveDrawType(DrawType.goldjackpot, dispatch: false);
        Assert.True(Application.SetActiveDrawType("GOLDJACKPOT"));
        Assert.False(Application.SetActiveDrawType("tin"));
        Application.SetActiveDrawType(DrawType.silverjackpot);

        Assert.Equal([DrawType.goldjackpot, DrawType.silverjackpot], heard);
    }
}
