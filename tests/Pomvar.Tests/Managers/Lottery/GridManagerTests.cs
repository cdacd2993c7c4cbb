/*
 * Follows grids through the grid manager: adding them, moving them into a draw, settling them when
 * it finishes and paging through past ones, with the pacing of ads beside it. Tests that need a
 * game call Boot first, then replace single backend answers with Succeed or Refuse, act through
 * Add or Move and check both the manager's counts and the requests sent. Added grids wait as
 * temporary ones until a move makes them played grids of the next draw. Work that goes on after a
 * callback is awaited with Until, UntilSeen or Advance.
 */
using Ostrell.Localization;
using Ostrell.Notifs;
using Zintor.Server;

namespace Pomvar.Tests;

public sealed class GridManagerTests : LotteryTest
{
    private static IEnumerable<int> PendingNotifications =>
        LocalNotifsManager.Instance.PendingNotifications.Select(pending => LocalNotifsManager.GetNotificationID(pending.Notification));

    /// <summary>
    /// A letter stands for the number of grids played so far. Offset 2 with frequency 3 gives ads
    /// at 2, 5 and 8; offset -1 with frequency 4 starts at 0 and goes on at 4 and 8.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "FFYFFYFFY")]
    [InlineData(2, 1, "FFYYYYYYY")]
    [InlineData(0, 0, "FFFFFFFFF")]
    [InlineData(3, 3, "FFFFFFFFF")]
    [InlineData(-1, 4, "YFFFYFFFY")]
    public void Ads_follow_the_pacing_of_the_draw(int offset, int frequency, string statuses)
    {
        for (var played = 0; played < statuses.Length; played++)
        {
            // The callback throws to prove that pacing by offset and frequency alone never asks
            // for a random rate.
            var isDue = new AdPacing(offset, frequency).IsDue(played, () => throw new InvalidOperationException("No rate, no dice."), out var status);
            Assert.Equal((statuses[played] == 'Y', $"{statuses[played]}"), (isDue, status));
        }
    }

    [AppFact]
    public void An_add_survives_a_time_beyond_the_calendar_and_an_unreadable_answer_is_reported()
    {
        Boot();
        // Multiplying by 1000 puts the reset time far past the year 9999, where DateTime ends; the
        // add must still succeed.
        Succeed("/grid/addUserGrid", new { nbInsertedGrid = 1, dailyGridsResetTs = UnixNow * 1000 });
        Assert.True(Add(Grid.Random()));

        ExpectError("error=json parsing error");
        // The answer claims success but has a bare number under _ids, so the add has to fail on
        // reading it and show the error popup.
        Succeed("/grid/addUserGrid", new { _ids = 5 });
        Assert.False(Add(Grid.Random()));
        Assert.NotNull(ScreenManager.Instance.FindPopup<ErrorPopup>());
    }

    [AppFact]
    public void Random_pacing_repeats_for_a_seed_without_making_random_grids_repeat()
    {
        // Both rounds use the seeds 0 to 399, so their ads must match. The random grid drawn after
        // them must differ, which it would not if seeding the pacing also reset the generator
        // behind Grid.Random.
        var rounds = Enumerable.Range(0, 2).Select(_ => (
            Ads: Enumerable.Range(0, 400).Select(seed => GridManager.ShouldDisplayAd(0, 3, 5, out var _, rate: 0.25f, seed)).ToList(),
            Grid: Grid.Random())).ToList();

        Assert.Equal(rounds[0].Ads, rounds[1].Ads);
        // A rate of 0.25 over 400 seeds gives about 100 ads; the range leaves room for chance, and
        // the fixed seeds keep the count from changing between runs.
        Assert.InRange(rounds[0].Ads.Count(isDue => isDue), 70, 130);
        Assert.False(Grid.GridsAreEquals(rounds[0].Grid, rounds[1].Grid));
    }

    [AppFact]
    public void A_ticket_without_ads_comes_before_the_pacing()
    {
        Boot();
        // Offset 0 makes an ad due before the first grid, so the later "T" can only come from the
        // ticket taking precedence over a pacing that still says yes.
        Draws.GetDraw(Bronze)!.AdOffset = 0;
        Assert.Equal((true, "Y"), (Grids.ShouldDisplayAd(Bronze, out var status), status));

        Credits.AddNoAdGrids(1, Bronze);
        Assert.Equal((false, "T"), (Grids.ShouldDisplayAd(Bronze, out status), status));
    }

    [AppFact]
    public void One_invalid_grid_keeps_the_whole_batch_from_being_sent()
    {
        Boot();
        // The second grid has three balls. The good one beside it must not be sent alone, hence
        // the check for no request at all.
        Assert.False(Add(Grid.Random(), new([1, 2, 3])));

        ExpectError("INVALID_GRID");
        UntilSeen("This grid is not complete");
        Assert.Empty(Sent("/grid/addUserGrid"));
    }

    [AppFact]
    public void A_saved_grid_sets_a_reminder_which_the_move_trades_for_a_notice_of_the_draw()
    {
        Boot();
        var grid = Grid.Random();
        Add(grid);
        Assert.Equal([777], PendingNotifications);
        // A temporary grid counts as played only when the caller asks for those to be included.
        Assert.Equal((false, true), (Grids.HasPlayedGrid(grid, Bronze), Grids.HasPlayedGrid(grid, Bronze, checkInTempGrids: true)));

        Move();
        // The move must remove the pending 777 as well as add 250, so the whole list is compared.
        Assert.Equal([250], PendingNotifications);
        // The current draw is already under way, so the moved grid has to carry the id of the next
        // one.
        Assert.True(Draws.GetDraw(Bronze)!.IsStarted());
        Assert.Equal(Draws.GetNextDraw(Bronze)!.Id, Assert.Single(Grids.GetPlayedGrids(Bronze)).DrawId);
    }

    [AppFact]
    public void With_auto_send_an_add_calls_back_whether_or_not_there_is_anything_to_move()
    {
        Boot();
        PlayerGameSettings.Instance.AutoSendGrids = true;
        Assert.True(Add(Grid.Random()));
        // Add returns once its callback has run, so these counts show that the automatic move is
        // finished before the caller hears back.
        Assert.Equal((0, 1), (Grids.GetNbTempGrids(Bronze), Grids.GetNbPlayedGrids(Bronze)));

        // This answer replaces the backend's and lists no grid, so nothing is left waiting to be
        // moved. The add must call back all the same, and the one move request on record is that
        // of the first add.
        Succeed("/grid/addUserGrid", new { nbInsertedGrid = 1, nbAvailableToken = 18 });
        Assert.True(Add(Grid.Random()));
        Assert.Single(Sent("/grid/moveUserGrid"));
    }

    /// <summary>
    /// One of 20 tickets is spent on one grid, so 19 and 1 agree with the game. Seven tickets or no
    /// inserted grid make it reload the user; forceBoot "Y" makes it boot again as well.
    /// </summary>
    [AppTheory]
    [InlineData(19, 1, "N", false, false)]
    [InlineData(7, 1, "N", true, false)]
    [InlineData(19, 0, "N", true, false)]
    [InlineData(19, 1, "Y", true, true)]
    public void An_answer_that_disagrees_with_the_game_makes_it_resynchronise(
        int tickets, int inserted, string forceBoot, bool reloads, bool boots)
    {
        Boot();
        Succeed("/grid/addUserGrid", new { nbAvailableToken = tickets, nbInsertedGrid = inserted, forceBoot });
        Add(Grid.Random());
        // The reload follows the callback of the add, so time has to pass before the requests are
        // counted.
        Advance(1);

        Assert.Equal((reloads, boots), (Sent("/user/me").Count > 0, Sent("/app/boot").Count > 0));
    }

    [AppFact]
    public void A_refused_add_costs_nothing_and_reloads_the_grids()
    {
        Boot();
        Refuse("/grid/addUserGrid", "GRID_CANNOT_ADD_MAX_TEMP_REACHED");
        Assert.False(Add(Grid.Random()));

        ExpectError("GRID_CANNOT_ADD_MAX_TEMP_REACHED");
        UntilSeen("You cannot save more grids");
        Until(() => Sent("/grid/ofDraw").Count == 1);
        // The full 20 shows that no ticket stays spent on a grid the backend refused.
        Assert.Equal(20, Credits.GetGridCount(Bronze));
    }

    [AppFact]
    public void A_move_waits_for_a_yes_and_stops_asking_when_told_to()
    {
        Boot();
        Add(Grid.Random(), Grid.Random());
        // Called directly because the Move helper turns the confirmation off. Escape counts as a
        // no, so nothing may be sent.
        Grids.MoveUserGrid(Bronze);
        UntilSeen("Your 2 grids join the next Bronze draw.");
        Advance(1);
        Screenshot("send-confirmation");
        Press(Key.Escape);
        Advance(1);
        Assert.Empty(Sent("/grid/moveUserGrid"));

        Grids.MoveUserGrid(Bronze);
        Click("Don't ask me again");
        Click("Send");
        Until(() => Grids.GetNbPlayedGrids(Bronze) == 2);

        Add(Grid.Random());
        // Nobody presses Send here: the answer can only arrive if the earlier choice is remembered
        // and the question is skipped.
        Assert.True(Answer<bool>(done => Grids.MoveUserGrid(Bronze, done)));
    }

    [AppFact]
    public void A_full_draw_takes_what_it_can_and_says_so()
    {
        // The backend gets its limit before the boot, so that the game starts against these rules.
        StartBackend(new GameRules { GridsPerDraw = 3 });
        Boot();
        Add([.. Enumerable.Range(0, 5).Select(_ => Grid.Random())]);

        Assert.True(Move());
        // Of five grids three are taken and two keep waiting, yet LastNumberOfSentGrids is 5: it
        // counts what was sent, not what was accepted.
        Assert.Equal((3, 2, 5), (Grids.GetNbPlayedGrids(Bronze), Grids.GetNbTempGrids(Bronze), Grids.LastNumberOfSentGrids));
        UntilSeen("Grids sent: 3. The rest (2)");

        Assert.False(Move());
        UntilSeen("as many grids in this draw as it takes");
    }

    [AppFact]
    public void A_move_leaves_the_same_numbers_waiting_for_another_jackpot()
    {
        Boot();
        var grid = Grid.Random();
        // The Silver grid is put straight into the list, with the same numbers as the Bronze one.
        // Matching moved grids by numbers alone would take it away too.
        Grids.AllGrids!.Add(Grid.CreateTempGrid(grid.GetAllBallsListAsString(), Silver)!);
        Add(grid);
        Move();

        Assert.Equal((1, 0, 1), (Grids.GetNbTempGrids(Silver), Grids.GetNbTempGrids(Bronze), Grids.GetNbPlayedGrids(Bronze)));
    }

    /// <summary>
    /// The error decides what is reloaded: a bad draw id means the draws are out of date, the other
    /// two mean the grids are.
    /// </summary>
    [AppTheory]
    [InlineData("GRID_CANNOT_ADD_BAD_DRAW_ID", "/draw/main")]
    [InlineData("GRID_MOVE_FETCH_FAILURE", "/grid/ofDraw")]
    [InlineData("GRID_CANNOT_ADD_MAX_DAY_REACHED", "/grid/ofDraw")]
    public void A_refused_move_reloads_what_was_out_of_date(string error, string reloaded)
    {
        Boot();
        Add(Grid.Random());
        Refuse("/grid/moveUserGrid", error);
        ExpectError(error);

        Assert.False(Move());
        UntilSeen($"error.{error}".Localize());
        Until(() => Sent(reloaded).Count == 1);
    }

    [AppFact]
    public void A_failed_load_calls_back_at_once_and_again_after_its_retry()
    {
        Boot();
        Refuse("/grid/ofDraw", "SERVER_ERROR");
        ExpectError("failed_to_get_grids");
        var calls = 0;
        // Without clearing, the grids of the boot could be served and the refusal never met.
        Grids.ClearCache();
        Grids.LoadGrids(() => calls++);
        Until(() => calls == 1);

        Wire.Mend("/grid/ofDraw");
        Click("text.ok".Localize());
        Advance(2.5);
        // The retry waits after the click: still one call after 2.5 seconds, and the second within
        // 2 more. Callers must therefore expect their callback twice.
        Assert.Equal(1, calls);
        Until(() => calls == 2, seconds: 2);
    }

    /// <summary>
    /// Rank 19 brings points only and rank 20 nothing, so the game settles both itself. Rank 7
    /// brings a voucher that the backend has to give, so the draw stays Over and no points are
    /// counted yet.
    /// </summary>
    [AppTheory]
    [InlineData(19, 20 + 15, DrawStatus.Analysed)]
    [InlineData(20, 0, DrawStatus.Analysed)]
    [InlineData(7, 0, DrawStatus.Over)]
    public void A_finished_draw_is_settled_at_once_unless_a_prize_needs_the_backend(int rank, int points, DrawStatus status)
    {
        Boot();
        Add(Ranking(rank));
        Move();
        // With another type active, the Bronze draw has to be settled although it is not the
        // active one.
        ApplicationManager.Instance.SetActiveDrawType(DrawType.diamondjackpot, false);
        // The id must be that of the draw the grid was moved to, or GetPlayedGrids would find
        // nothing to rank.
        var finished = new Draw(Draws.GetNextDraw(Bronze)!.Id, Bronze, DrawStatus.Over, resultBalls: Result);

        Grids.StartNewDraw(new(9999, Bronze, DrawStatus.Opened), finished);
        Advance(0.2);

        Assert.Equal((rank, points, status), (Grids.GetPlayedGrids(finished)[0].Rank, Credits.GetTempPoints(), finished.Status));
        // The draw is remembered as analysed only once it is settled; recording it while a prize
        // is outstanding would contradict its status.
        Assert.Equal(status == DrawStatus.Analysed, Preferences.GetInt("bronzejackpot_LastAnalysedDraw") == finished.Id);
    }

    [AppFact]
    public void The_history_pages_newest_first_until_a_short_page_and_keeps_its_filter()
    {
        Boot();
        Succeed("/grid/history", new { drawArr = new[] { PastDraw(1000), PastDraw(3000) } });
        // Asks for the first page twice without waiting. Both requests go out, but the entries
        // must not be doubled.
        Grids.LoadHistory(0, 2, null);
        Complete(done => Grids.LoadHistory(0, 2, done));
        Succeed("/grid/history", new { drawArr = new[] { PastDraw(2000) } });
        Complete(done => Grids.LoadHistory(2, 2, done));
        // The page at offset 2 held one entry instead of two, which marks the end, so this call
        // sends nothing and still calls back.
        Complete(done => Grids.LoadHistory(3, 2, done));

        Assert.Equal(["0", "0", "2"], Sent("/grid/history").Select(form => form["offset"]));
        Assert.Equal([3000, 2000, 1000], Grids.GetHistoryEntries(0, 9)!.Select(entry => entry.Timestamp));
        Assert.Equal([4, 18], Grids.GetHistoryEntry(0)!.Grids.Select(grid => grid.Rank));
        // Starting right at the end, 3, gives an empty list; starting beyond it, 4, gives null.
        Assert.Empty(Grids.GetHistoryEntries(3, 2)!);
        Assert.Null(Grids.GetHistoryEntries(4, 2));

        Grids.HistoryFilter.FilterDrawType("goldjackpot");
        Grids.UpdateHistoryFilter();
        // A changed filter empties the loaded history, since its entries were fetched under the
        // old one.
        Assert.Equal(0, Grids.CountHistory());
        Restart(() =>
        {
            Boot();
            Complete(done => Grids.LoadHistory(0, 2, done));
            Assert.Equal("goldjackpot", Sent("/grid/history")[0]["type"]);
        });
    }

    /// <summary>
    /// The grids come worst first, and drawTs is text as well, so the tests see both the sorting by
    /// rank and the reading of times from strings.
    /// </summary>
    private static object PastDraw(int time) =>
        new { drawTs = $"{time}", balls = Result, grids = new[] { new { balls = Ranking(18).Balls }, new { balls = Ranking(4).Balls } } };
}
