/*
 * Checks how settings get their values: from the server's boot data, from a remote A/B test, and
 * from the player's stored choices. AppSettings and PlayerGameSettings are reached through static
 * members, so a test applies or sets values and then reads them back from there. The last test
 * covers the version label, whose text and link depend on the debug flag given at the start.
 */
using Ostrell.Tracker;

namespace Pomvar.Tests;

public sealed class SettingsTests : AccountTest
{
    [AppFact]
    public void An_empty_boot_wipes_some_settings_and_leaves_the_others()
    {
        AppSettings.Apply(new(), isReadyForSale: true);

        // With nothing sent, the favourite grids fall to 0 and the jackpot levels to null, while
        // the values in the next two checks survive. The legal age reads 21 here, with
        // isReadyForSale true, and 18 in the next test, with false.
        Assert.Equal((0, null, 21), (AppSettings.MaxFavoriteGrids, AppSettings.LevelByJackpot, AppSettings.AgeLegal));
        Assert.Equal(("email", true, 20f), (AppSettings.FbScopeList, AppSettings.IncentAdsEnabled, AppSettings.PreLiveDuration));
        Assert.Equal((2, 50), (AppSettings.NbGoldTicketsPerSponsoring, AppSettings.GridXpByJackpot["diamondjackpot"]));
    }

    [AppFact]
    public void A_boot_value_that_cannot_be_used_is_logged_and_stops_nothing()
    {
        AppSettings.LiveIOUrl = "https://live.example/";
        AppSettings.Apply(
            new()
            {
                nbTicketsAndTypePerSponsoring = new() { ["tkt_diamond"] = 9 },
                moreGridsPriority = "store,, sponsor",
                incentAdsEnabled = "Y",
                storeEnabled = "y",
                ageLegal = "adult",
                preLiveDuration = "1.5",
                liveEmotsRate = "3",
                liveIOUrl = "http://live.example/",
            },
            isReadyForSale: false);

        // Only the diamond count is sent, so gold keeps its 2, and the missing tkt_gold is logged.
        Assert.Equal((2, 9), (AppSettings.NbGoldTicketsPerSponsoring, AppSettings.NbDiamondTicketsPerSponsoring));
        // The list is cut at its commas and nothing more: the empty item and the space before
        // "sponsor" both stay.
        Assert.Equal(["store", "", " sponsor"], AppSettings.MoreGridsPriority!);
        Assert.Equal((false, false), (AppSettings.IncentAdsEnabled, AppSettings.StoreEnabled));
        // "adult" and "1.5" are refused and leave 18 and 20 in force, while the "3" is taken.
        Assert.Equal((18, 20f, 3), (AppSettings.AgeLegal, AppSettings.PreLiveDuration, AppSettings.LiveEmotsRate));
        // The plain http address does not replace the https one that was set before.
        Assert.Equal("https://live.example/", AppSettings.LiveIOUrl);
        Assert.All(["tkt_gold", "ageLegal=adult", "preLiveDuration=1.5", "liveIOUrl="], text => Assert.True(Logged(text)));
    }

    /// <summary>
    /// Only arm B starts with sending at once switched off. The analytics property states the
    /// opposite choice, so it is "Y" for B and "N" for the others.
    /// </summary>
    [AppTheory]
    [InlineData("A", true, "N")]
    [InlineData("B", false, "Y")]
    [InlineData("C", true, "N")]
    public void An_ab_test_makes_the_first_choice_of_sending_grids_at_once(string arm, bool sendsAtOnce, string savesForLater)
    {
        Start(new() { RemoteConfig = new() { Values = new() { ["AUTO_SEND_GRID_INIT_VALUE"] = arm } } });
        TrackerManager.AddTracker(new AnalyticsServiceTracker(null));
        Complete(RemoteConfigHandler.InitializeRemoteConfig);

        Assert.Equal(sendsAtOnce, PlayerGameSettings.Instance.AutoSendGrids);
        // The default of -1 tells a stored 0 from a choice that was never stored.
        Assert.Equal(sendsAtOnce ? 1 : 0, Preferences.GetInt("Pick.AutoSendGrids", -1));
        Assert.Equal(savesForLater, Analytics.Properties["toogleSaveForLater"]);
    }

    [AppFact]
    public void The_players_choices_outlive_a_restart()
    {
        var chosen = PlayerGameSettings.Instance;
        (chosen.AutoSendGrids, chosen.ShowSendGridConfirmation, chosen.MusicVolume) = (true, false, 0.3f);

        Restart(() =>
        {
            var read = PlayerGameSettings.Instance;
            // Init has to run before the values are read. DrawShowPlayerGrids and the effects
            // volume were not touched above, so they show their defaults beside the three stored
            // choices.
            read.Init();
            Assert.Equal((true, false, true), (read.AutoSendGrids, read.ShowSendGridConfirmation, read.DrawShowPlayerGrids));
            Assert.Equal((0.3f, 1f), (Audio.Music.Volume, Audio.Sfx.Volume));
        });
    }

    [AppTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_version_label_names_the_user_and_links_to_them_only_in_a_debug_build(bool debug)
    {
        Start(new() { Debug = debug });
        LogIn();
        var label = Ui.Caption().Sized(900, 100);
        Scene.Add(Ui.Overlay(label.Having(new AppVersionText(label))));
        Advance(1);

        Click(Viewport.Size / 2);

        Assert.Equal(debug ? $"{App.Version} [PROD] [DEBUG] User:<b>{User.UserID}</b>" : App.Version, label.Text);
        Assert.Equal(debug ? [$"{Backend.Origin}/admin/user/?userId={User.UserID}"] : [], Machine.OpenedUrls);
    }
}
