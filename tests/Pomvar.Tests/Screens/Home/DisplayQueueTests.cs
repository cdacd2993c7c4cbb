/*
 * Checks the queue of things the home screen shows one after another: a check of the player's
 * data, stored messages, the last winners and the request for a rating. The tests put their state
 * into preferences, the player's data or the answers of Wire, then let the clock run and see which
 * popup comes up. An item holds the queue until it is dealt with, so a later popup appearing
 * proves that the earlier steps are over.
 */
namespace Pomvar.Tests;

public sealed class DisplayQueueTests : HomeTest
{
    private const string Messages = UserManager.MessagesKey;

    [AppFact]
    public void Stored_messages_show_in_turn_and_a_short_entry_stalls_nothing()
    {
        // Messages are parted by # and their fields by |: kind, text, amount and app. The list
        // holds an amount that is no number ("much") and an entry with a single field ("stray"),
        // and neither may stop what follows.
        OpenHome(() => Preferences.SetString(Messages, "cpn_rwd|One|1.5#cpn_rwd_sj|Two|much|App#stray#spr_rwd|Four|0"));
        UntilSeen("One");
        // A message leaves the store when it is shown, not when it is answered, so the list
        // already begins with the second.
        Assert.StartsWith("cpn_rwd_sj|Two", Preferences.GetString(Messages));
        Click("OK");
        UntilSeen("Two");
        Click("OK");
        // Now "stray" has been taken from the store, and its own OK must be clicked before the
        // last message can show.
        Until(() => Preferences.GetString(Messages) == "spr_rwd|Four|0");
        Click("OK");
        UntilSeen("Four");

        Assert.False(Preferences.HasKey(Messages));
        // One brings in revenue of 1.5, with "unknown" because it names no app. Two opens the same
        // page but has no amount to report.
        Assert.Equal(
            ["page GetReward/installApp", "revenue 1.5 installApp unknown EUR", "page GetReward/installApp", "page GetReward/sponsor"],
            Analytics.Calls.Where(call => call.Contains("GetReward") || call.StartsWith("revenue")));
    }

    [AppFact]
    public void A_popup_of_an_earlier_visit_does_not_advance_the_next_visit()
    {
        OpenHome(() => Preferences.SetString(Messages, "info|Old|0"));
        var old = UntilShown<ConfirmPopup>();
        Preferences.SetString(Messages, "info|New|0");
        LeaveAndComeBack();
        UntilSeen("New");

        // This popup belongs to the visit that is over. Had its OK moved the present queue on, the
        // current item would no longer be userMessages while New waits for its answer.
        old.ClickOk();
        Advance(1);

        Assert.Equal("userMessages", Scene.Find<Ostrell.Utilities.LoadingQueue>()?.GetCurrentItem());
    }

    /// <summary>
    /// Each row breaks one rule. In the first, 3 grids have been played but there is no XP; in the
    /// second, the total of 0 is less than the 2 saved grids; in the third, there are 4 XP without
    /// a grid played; in the last, there are neither tickets nor XP.
    /// </summary>
    [AppTheory]
    [InlineData(0, 0, 3, 0, "totalPlayedGrids and xp")]
    [InlineData(5, 0, 0, 2, "totalPlayedGrids and played grids + temp grids")]
    [InlineData(5, 4, 0, 0, "totalPlayedGrids and xp")]
    [InlineData(0, 0, 0, 0, "bronzeTickets and xp")]
    public void Data_that_makes_no_sense_is_reloaded_silently(int tickets, int xp, int total, int saved, string failure)
    {
        OpenHome(() => SaveGrids(saved));
        // Adds the difference, which may be negative, so that the count ends at exactly the wanted
        // number.
        User.MyCredits.AddGrids(tickets - User.MyCredits.GetGridCount(Bronze), Bronze);
        (User.MyCredits.Xp, User.Misc.TotalPlayedGrids) = (xp, total);
        Preferences.SetString(Messages, "info|Hello|0");
        UntilSeen("Hello");

        Assert.True(Logged($"CheckDataConsistency() failed ({failure}"));
        // The total is back at the server's number. In the first row it was set to 3 and reads 0
        // again, which only a reload explains.
        Assert.Equal(saved, User.Misc.TotalPlayedGrids);
    }

    [AppFact]
    public void Winners_that_arrive_after_the_player_has_left_wait_for_the_next_visit()
    {
        OpenHome(() => SaveGrids(1));
        Preferences.SetString(LastWinnersPopup.LastWinnerFromServerTs, "1");
        // The player leaves while the queue is at the winners, so the answer finds another screen
        // in front.
        Until(() => Scene.Find<Ostrell.Utilities.LoadingQueue>()?.GetCurrentItem() == "showLastWinnersPopup");
        ScreenManager.Instance.ShowScreen(ScreenType.MyGridsScreen);
        Advance(2);
        Assert.Single(Wire.To("/app/lastWinners"));
        Assert.Null(Scene.Find<LastWinnersPopup>());

        ShowScreen<HomeScreen>();
        UntilShown<LastWinnersPopup>();
    }

    [AppFact]
    public void Data_that_stays_wrong_holds_the_queue_behind_an_error()
    {
        ExpectError("check_user_consistency_failed");
        OpenHome(() => Preferences.SetString(Messages, "info|Hello|0"));
        // Three grids played without XP fail the check, and the refused /user/me keeps the reload
        // from putting it right.
        User.Misc.TotalPlayedGrids = 3;
        Wire.Answer("/user/me", """{ "success": false, "error": "SERVER_ERROR" }""");
        UntilSeen("Your account couldn't be checked");
        Assert.False(Sees("Hello"));

        Wire.Mend("/user/me");
        Click("OK");
        UntilSeen("Hello");
    }

    /// <summary>
    /// Winners up to 150 have been seen, which leaves out Old at 100. With a limit of 1, Ana at 200
    /// is shown and Bob at 300 is not; with 0, nobody is. In both rows the mark moves to 300, so
    /// Bob will not turn up later.
    /// </summary>
    [AppTheory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Only_unseen_winners_show_and_those_beyond_the_limit_count_as_seen(int limit, bool isShown)
    {
        OpenHome(() => SaveGrids(1));
        Wire.Succeed("/app/lastWinners", $$"""
            "limit": {{limit}}, "winners": [{ "ts": 100, "name": "Old" }, { "ts": 200, "name": "Ana" }, { "ts": 300, "name": "Bob" }]
            """);
        Preferences.SetString(DrawManager.LastWinnerFromServerTsKey, "300");
        Preferences.SetString("lastWinnerShownTsKey", "150");
        Advance(3);

        Assert.Equal("300", Preferences.GetString("lastWinnerShownTsKey"));
        Assert.Equal(isShown, ScreenManager.Instance.FindPopup<LastWinnersPopup>() is not null);
        Assert.Equal((false, isShown, false), (Sees("Old"), Sees("Ana"), Sees("Bob")));

        LeaveAndComeBack();
        Advance(2);
        // The seen mark has caught up with the server's latest winner, so the second visit makes
        // no new request.
        Assert.Single(Wire.To("/app/lastWinners"));
    }

    [AppTheory]
    [InlineData(null, "5")]
    [InlineData("More balls", "1")]
    public void The_rating_is_asked_once_after_the_level_ups(string? complaint, string rate)
    {
        OpenHome(() =>
        {
            SaveGrids(10);
            SendGrids();
        });
        UntilShown<LevelUpPopup>();
        // Closes whatever lies on top until the rating comes up. Between two popups there may be
        // none, hence the null check, and the limit of 30 seconds ends the loop if the rating
        // never comes.
        while (ScreenManager.Instance.GetLastPopup() is not AppRatePopup)
        {
            ScreenManager.Instance.GetLastPopup()?.Close(PopupResult.Ok);
            Advance(0.5);
            Assert.True(Clock.Time < 30, "The rating was never asked.");
        }

        Click(complaint is null ? "I love it!" : "Not really");
        if (complaint is not null)
        {
            Enter("Your comment", complaint);
            Click("OK");
        }

        Until(() => Wire.To("/user/rateApp").Count > 0);
        // The rating and "home" must be among the form's values; other values may be there as
        // well.
        Assert.Superset(new HashSet<string> { rate, "home" }, Wire.To("/user/rateApp")[0].Form.Values.ToHashSet());
        Assert.Equal(complaint is not null, Wire.To("/user/rateApp")[0].Form.ContainsValue("More balls"));
        // The store opens for a happy player alone; a complaint goes to the server instead.
        Assert.Equal(complaint is null, Machine.OpenedUrls.Contains(AppSettings.PlayStoreUrl!));

        LeaveAndComeBack();
        Advance(2);
        Assert.Null(ScreenManager.Instance.FindPopup<AppRatePopup>());
    }
}
