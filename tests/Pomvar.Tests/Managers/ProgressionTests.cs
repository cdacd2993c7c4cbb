/*
 * Checks what follows from playing: level rewards and their popups, unlocked jackpots, the rating
 * request, the winners badge and the terms shown before consent. Most tests boot the game, earn
 * experience through Play or set a level on the backend, then call the shared ApplicationManager.
 * Dismiss closes the popups one by one, since the callbacks under test wait for them.
 */
namespace Pomvar.Tests;

public sealed class ProgressionTests : AppTest
{
    private static ApplicationManager Application => ApplicationManager.Instance;

    private static UserCredits Credits => UserManager.Instance.MyCredits;

    /// <summary>
    /// Bronze tickets, bronze grids without an ad, and points, in that order, so that one
    /// comparison covers the whole reward.
    /// </summary>
    private static (int, int, int) Purse =>
        (Credits.GetGridCount(DrawType.bronzejackpot), Credits.GetNbNoAdGrids(DrawType.bronzejackpot), Credits.Points);

    [AppFact]
    public void Two_levels_bring_two_rewards_and_two_popups_before_the_one_callback()
    {
        BootGame();
        Play(grids: 10);
        // Read after playing, because Play itself changes the ticket count.
        var (bronze, withoutAd, points) = Purse;
        var heard = new List<string>();

        Application.CheckLevelUp(() => heard.Add("first"));
        // A check is already running, so this call starts no second one and its callback is not
        // run.
        Application.CheckLevelUp(() => heard.Add("meanwhile"));
        UntilShown<LevelUpPopup>();
        // The rewards of both levels are already credited while the first popup is still open.
        Assert.Equal((bronze + 5, withoutAd + 2, points + 100), Purse);
        Dismiss<LevelUpPopup>("LevelUp/2");
        Assert.Empty(heard);
        Dismiss<LevelUpPopup>("LevelUp/3");

        Assert.Equal(["first"], heard);
    }

    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_opens_a_jackpot_announces_it_only_when_asked_to(bool checkUnlockJackpot)
    {
        BootGame();
        // Three grids are enough for one level, the one that opens the silver jackpot.
        Play(grids: 3);

        Application.CheckLevelUp(checkUnlockJackpot: checkUnlockJackpot);
        UntilShown<LevelUpPopup>().CloseLevelUp();
        Frames(2);

        Assert.Equal(checkUnlockJackpot, Logged("Popup/UnlockJackpot/silverjackpot/Show"));
    }

    [AppFact]
    public void A_refused_reward_ends_the_check_and_leaves_the_level_due()
    {
        BootGame();
        // The experience is added on the device alone, so the backend refuses the reward. The
        // level stays at 1 and the playing flag is lowered, which lets a later check try again.
        Credits.AddXP(3);

        Complete(done => Application.CheckLevelUp(done));

        Assert.Equal((1, false), (Credits.XpLevel, Application.LevelUpIsPlaying));
        Assert.True(Logged("call is a failure data=XP_LEVEL_NOT_REACHED"));
    }

    [AppFact]
    public void The_highest_unlocked_jackpot_is_announced_once()
    {
        BootGame();
        Complete(Application.CheckUnlockJackpot);
        // Level 4 is set on the backend, so the player must be reloaded before the check can see
        // it. Only gold is announced, although silver has opened too.
        Backend.SetLevel(UserManager.Instance.UserID, 4);
        ReloadPlayer();

        Application.CheckUnlockJackpot();
        Dismiss<UnlockJackpotPopup>("UnlockJackpot/goldjackpot");
        Complete(Application.CheckUnlockJackpot);

        Assert.Null(ScreenManager.Instance.GetLastPopup());
    }

    [AppFact]
    public void A_rating_is_asked_for_once_and_after_ten_grids()
    {
        BootGame();
        Play(grids: 9);
        Assert.False(Application.CanRateApp());
        Play(grids: 1);
        Assert.True(Application.CanRateApp());
        Preferences.SetInt(ApplicationManager.HasRatedAppKey, 1);
        Assert.False(Application.CanRateApp());
    }

    [AppTheory]
    [InlineData("3600", true)]
    [InlineData("0", false)]
    [InlineData("soon", false)]
    public void The_winners_badge_shows_an_interval_after_it_was_scheduled(string interval, bool shows)
    {
        BootGame(new() { RemoteConfig = new() { Values = new() { ["NEW_WINNERS_BADGE_INTERVAL"] = interval } } });
        Assert.False(Application.ShouldDisplayNewWinnersBadge());
        // With 3600 seconds the badge is due after 60 minutes. Scheduling again at minute 59 must
        // not postpone it, so it shows at minute 61, and scheduling once it is due hides it for
        // another interval. An interval of 0 or an unreadable one shows no badge.
        Jump(TimeSpan.FromMinutes(59));
        Application.ScheduleNewWinnersBadge();
        Assert.False(Application.ShouldDisplayNewWinnersBadge());

        Jump(TimeSpan.FromMinutes(2));
        Assert.Equal(shows, Application.ShouldDisplayNewWinnersBadge());
        Application.ScheduleNewWinnersBadge();
        Assert.False(Application.ShouldDisplayNewWinnersBadge());
    }

    [AppFact]
    public void Consent_waits_for_the_terms_which_are_shown_once()
    {
        StartStage();

        Services.IabConsentManager.HandleConsent(isAppReadyForSale: true);
        // A second passes with the terms still open, and consent must not have been handled.
        Advance(1);
        Assert.False(Services.IabConsentManager.IsConsentHandled);
        Dismiss<CGUPopup>("CGU");
        Until(() => Services.IabConsentManager.IsConsentHandled);

        // The terms were accepted above, so this call completes without a popup to close.
        Complete(Application.ShowCGUPopup);
    }

    private static void Dismiss<T>(string trackId)
        where T : BasePopup
    {
        // The logged id tells apart popups of one type, such as those of levels 2 and 3. Waiting
        // for destruction below keeps the next search from finding the old popup.
        Until(() => Logged($"Popup/{trackId}/Show"));
        var popup = UntilShown<T>();
        popup.Close(PopupResult.Ok);
        Until(() => popup.IsDestroyed, seconds: 2);
    }

    private static void Play(int grids)
    {
        var (manager, draw) = (GridManager.Instance, GridManager.GetOpenDraw(DrawType.bronzejackpot)!);
        for (var grid = 0; grid < grids; grid++)
        {
            Assert.True(Answer<bool>(done => manager.AddUserGrid([Grid.Random()], draw.Type, draw.Id, "F", done)));
        }

        // Grids may still be held as temporary after the loop; they are moved into the draw here,
        // and the step is skipped when there are none.
        if (manager.GetNbTempGrids(draw.Type) > 0)
        {
            Assert.True(Answer<bool>(done => manager.MoveUserGrid(draw.Type, done, askConfirmation: false)));
        }
    }
}
