/*
 * Follows a filled grid from the Submit button to the backend, with ads, offers, failures and the
 * direct route into the draw on the way. Tests that need ads start through OpenWithAds, which uses
 * rules that call for one at each save. The ad's end decides whether the request to AddPath goes
 * out, and a ticket is spent when the save succeeds. ReloadPlayer comes before most checks of
 * saved grids and tickets, so that these reflect the backend and not what the screen remembers.
 */
using Zintor;
using Zintor.Server;

namespace Pomvar.Tests;

public sealed class SubmitTests : PickTest
{
    private static readonly GameRules AdEveryTime = Rules with { AdOffset = 0, AdFrequency = 1 };

    /// <summary>
    /// Evaluated anew at each use, so it also covers requests sent since the last look.
    /// </summary>
    private static IEnumerable<string> AdStatuses => Sent(AddPath).Select(form => form["displayAdStatus"]);

    [AppFact]
    public void A_cancelled_ad_saves_nothing_and_costs_no_ticket()
    {
        // Without interstitials the ad is a rewarded one, which the player can skip.
        OpenWithAds(new() { ServesInterstitials = false });
        PickNumbers(Lucky);
        Click("Submit");
        Click("SkipAd");
        UntilSeen("your grid was not saved");
        Click("OK");

        ReloadPlayer();
        Assert.Empty(Sent(AddPath));
        Assert.Equal(20, Credits.GetGridCount(Bronze));
        Assert.Equal(Lucky, Board.SelectionBalls);

        // The skipped ad is used up, so the next one has to load before the second try.
        Until(() => Services.AdService!.IsRewardedReady);
        Click("Submit");
        Click("CloseAd");
        UntilSeen("1 grid saved");
        // One status in the list also proves that the cancelled try sent no request.
        Assert.Equal(["Y"], AdStatuses);
        Assert.Equal(19, Credits.GetGridCount(Bronze));
    }

    [AppFact]
    public void A_disk_that_fills_is_told_once_and_saving_goes_on_once_it_has_room()
    {
        Open();
        PickNumbers(Lucky);
        // The first grid is saved while there is room, so the end can show that it is still there
        // beside the second.
        Submit();
        ShowScreen<PickScreen>();
        ExpectError("error=SERVER_DISK_FULL");
        Refuse(AddPath, "SERVER_DISK_FULL");
        // Loading the grids fails as well, so the game meets the same error on two routes and must
        // still tell it once.
        Refuse("/grid/ofDraw", "SERVER_DISK_FULL");

        PickNumbers(Other);
        Click("Submit");
        UntilShown<ErrorPopup>();
        Advance(Theme.SlowTime);
        Screenshot("pick-disk-full");
        Assert.True(Sees("The disk is full") && Sees("nothing new can be saved until some space is freed"));
        Assert.DoesNotContain(VisibleTexts, text => text.Contains("zintor.log"));
        Click("OK");

        // The grids, reloaded after the refusal, and the player's second try, are refused too, without a word.
        Click("Submit");
        // Long enough for the game to ask for the grids several times, which the count of at least
        // 3 confirms.
        Advance(15);
        Assert.Null(ScreenManager.Instance.GetLastPopup());
        Assert.True(Wire.To("/grid/ofDraw").Count >= 3, "The grids are asked for again and again");

        Wire.Mend(AddPath);
        Wire.Mend("/grid/ofDraw");
        Submit();
        ReloadPlayer();
        var saved = Grids.GetTempGrids(Bronze);
        Assert.Equal(2, saved.Count);
        Assert.All(new[] { Lucky, Other }, balls => Assert.Contains(saved, grid => grid.Balls.SequenceEqual(balls)));
        // Two saves out of 20 tickets: the refused tries cost nothing.
        Assert.Equal(18, Credits.GetGridCount(Bronze));
    }

    [AppFact]
    public void With_the_backend_gone_in_mid_save_the_player_is_told_and_tries_again_without_a_second_ad()
    {
        OpenWithAds(new() { ServesRewarded = false });
        PickNumbers(Lucky);
        Click("Submit");
        // The connection goes while the ad is open, so the save fails after the ad has been
        // watched.
        Wire.IsOffline = true;
        ExpectError("error=NO_INTERNET");
        Click("CloseAd");

        var error = UntilShown<ErrorPopup>();
        Advance(Theme.SlowTime);
        Screenshot("pick-offline");
        Assert.Contains("Check your connection", error.ContentText.Text);
        Assert.False(LoaderView.Instance.IsShown);
        Assert.Equal(20, Credits.GetGridCount(Bronze));

        Wire.IsOffline = false;
        Click("OK");
        Until(() => Services.AdService!.IsInterstitialReady);
        // An ad is ready again, but this helper closes none and would wait in vain if one came up.
        // The ad already watched counts for the second try.
        Submit();
        ReloadPlayer();
        Assert.Equal(Lucky, Assert.Single(Grids.GetTempGrids(Bronze)).Balls);
        Assert.Equal(19, Credits.GetGridCount(Bronze));
    }

    [AppFact]
    public void The_save_waits_behind_the_offers_screen_for_the_player_to_choose()
    {
        StartBackend(AdEveryTime with { Offers = new() { Period = 1 } });
        // The hints are skipped before the launch here because the test enters the game from its
        // first screen and not through Start.
        SkipPickHints();
        LaunchGame();
        Click("Play a grid");
        Until(() => Services.AdService!.IsInterstitialReady);
        PickNumbers(Lucky);
        Click("Submit");
        Aim("DefaultAd");
        Advance(1);
        Screenshot("pick-offers");
        // Time has passed on the offers screen and nothing is saved: the choice of an ad and its
        // end come first.
        Assert.Equal(0, Grids.GetNbTempGrids(Bronze));

        Click("DefaultAd");
        Click("CloseAd");
        UntilSeen("1 grid saved");
    }

    [AppTheory]
    [InlineData(false)]
    [InlineData(true)] // the second fill takes over the submit that waited for the first
    public void A_submit_during_a_random_fill_saves_the_grid_that_the_fill_ends_on(bool randomAgain)
    {
        Open();
        PickNumbers(Lucky);
        // Kept in a variable because the confirmation screen replaces the pick screen before the
        // numbers are compared.
        var board = Board;
        Click("Random");
        Click("Submit");
        if (randomAgain)
        {
            Click("Random");
        }

        UntilShown<CongratulationScreen>();

        Assert.Equal(board.SelectionBalls, Assert.Single(Grids.GetTempGrids(Bronze)).Balls);
        // A single entry means one save, even when the fill was started twice.
        Assert.Equal(["F"], AdStatuses);
    }

    [AppFact]
    public void With_the_toggle_off_the_grid_goes_straight_into_the_draw()
    {
        Open();
        PickNumbers(Lucky);
        // Turning off saving for later is what turns AutoSendGrids on.
        Click("SaveForLater");
        Assert.True(PlayerGameSettings.Instance.AutoSendGrids && Sees("ready to be sent"));
        Assert.Equal("Send", Pick.SubmitButton.Caption.Text);

        var sounds = RecordSounds();
        Submit();
        Assert.True(Sees("1 grid sent"));
        Assert.Equal(1, Grids.GetNbPlayedGrids(Bronze));
        Until(() => sounds.Contains(Sounds.Send), seconds: 1);
    }

    [AppFact]
    public void A_full_draw_locks_the_toggle_and_keeps_the_grid_waiting_without_changing_the_setting()
    {
        // With room for one grid, the one added below fills the draw.
        Start(Rules with { GridsPerDraw = 1 });
        PlayerGameSettings.Instance.AutoSendGrids = true;
        Add(Grid.Random());
        ShowScreen<PickScreen>();
        Assert.True(Sees("up to 1 of your grids"));
        Click("OK");

        // The locked toggle answers with its tooltip and leaves the setting as it was.
        Click("SaveForLater");
        Assert.True(Scene.Find<ToggleButton>()!.GetInChildren<Tooltip>()!.Visible);
        PickNumbers(Lucky);
        Submit();

        Assert.True(Sees("1 grid saved") && PlayerGameSettings.Instance.AutoSendGrids);
        // The first grid accounts for this request. The second was saved without a try to move it.
        Assert.Single(Sent(MovePath));
    }

    private static void OpenWithAds(AdSettings ads)
    {
        Start(AdEveryTime, new() { Ads = ads });
        Services.InitAdsService();
        // Callers switch off one kind of ad, so either kind being ready will do.
        Until(() => Services.AdService is { IsRewardedReady: true } or { IsInterstitialReady: true });
        ShowScreen<PickScreen>();
    }
}
