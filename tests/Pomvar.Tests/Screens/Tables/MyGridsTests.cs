/*
 * Checks the list of the player's grids, which puts groups waiting for a draw and the history of
 * past draws into one virtual list. History replies are canned with AnswerHistory, while waiting
 * grids are added to a booted game and move on as the clock is advanced. CellCount reads the
 * list's source and so covers cells that are not on screen; Lines looks only at cells that exist
 * in the scene.
 */
namespace Pomvar.Tests;

public sealed class MyGridsTests : LotteryTest
{
    private const string History = "/grid/history";

    private static VirtualList List => Scene.Find<VirtualList>()!;

    private static int CellCount => List.Source!.GetNumberOfCells();

    [AppFact]
    public void A_history_that_failed_can_be_asked_for_again_and_its_dates_put_the_day_first()
    {
        Boot();
        Refuse(History, "SERVER_ERROR");
        ShowScreen<MyGridsScreen>();
        UntilSeen("The list could not be loaded.");

        AnswerHistory(first: 0, count: 1);
        Click("Try again");
        // The canned draw has timestamp 100,000, which is 2 January 1970 in UTC. Only a date with
        // the day first, such as 02/01/1970, contains this text.
        UntilSeen("/01/1970");
        Assert.False(Sees("Try again"));
    }

    [AppFact]
    public void Saved_grids_are_sent_go_live_and_end_in_the_history_while_the_screen_stays_open()
    {
        Boot();
        var draw = PrepareShow(balls: Result);
        JumpToShow(draw, -19);
        // The three grids are built to rank 8, 16 and 20. The last is beyond the ranks that win,
        // so it shows a dash at the end.
        Array.ForEach([Ranking(8), Ranking(16), Ranking(20)], grid => Add(grid));
        ShowScreen<MyGridsScreen>();
        Assert.True(Sees("3 saved grids"));
        Assert.Equal(628.5f, List.ActiveCells[0].Object.Size.Y);

        Click("Send to the draw");
        Click("Send");
        UntilSeen("3 grids sent");
        Assert.True(Sees("Draw in"));
        Assert.False(Sees("Send to the draw"));

        // From here the screen is left open and only time moves: the countdown gives way to the
        // live draw, then to the finished one, without a reload by the test.
        UntilSeen("Watch the draw");
        Assert.False(Sees("3 grids sent"));

        Jump(draw.GetBallsInDelay());
        UntilSeen("3 grids sent");
        Assert.False(Sees("The balls are falling now") || Sees("Watch the draw") || Sees("Draw in"));
        Assert.True(Sees("The draw is over"));
        Screenshot("my-grids-after-the-balls");

        Jump(draw.GetEndDelay());
        UntilSeen("3 grids played");
        // One cell remains, so the group has moved into the history and is not listed a second
        // time among the waiting ones.
        Assert.Equal(1, CellCount);
        Assert.Equal(["8", "16", "-"], Lines().Select(line => line.RankText!.Text));
    }

    [AppFact]
    public void A_live_group_opens_the_draw_of_its_own_jackpot()
    {
        Boot();
        JumpToShow(PrepareShow([Grid.Random()]), 2);
        // Silver is made active although the running show is a bronze one, so the click has to
        // switch the jackpot before the draw opens.
        ApplicationManager.Instance.SetActiveDrawType(Silver, true);
        ShowScreen<MyGridsScreen>();
        Click("Watch the draw");

        UntilShown<DrawScreen>();
        Assert.Equal(Bronze, ApplicationManager.Instance.ActiveDrawType);
    }

    [AppFact]
    public void Filters_narrow_the_waiting_groups_and_the_history_and_are_kept_with_their_day()
    {
        Boot();
        Add(Grid.Random());
        ShowScreen<MyGridsScreen>();

        Choose("filter.byJackpot", "Silver", cells: 0);
        Assert.True(Sees("Nothing matches these filters"));
        // The jackpot filter also goes to the server with the history request, besides hiding
        // waiting groups in the client.
        Assert.Equal("silverjackpot", Sent(History)[^1]["type"]);
        Choose("filter.byJackpot", "Bronze", cells: 1);
        Choose("filter.byDate", "Yesterday", cells: 0);
        Choose("filter.byDate", "Today", cells: 1);

        Restart(
            () =>
            {
                Boot();
                ShowScreen<MyGridsScreen>();
                // The date filter is saved as the day that was chosen, not as the word Today. A
                // day later it still reads 12/03/2030 and matches nothing, until Today is picked
                // afresh.
                Assert.Equal(["Bronze", "12/03/2030"], Scene.Root.GetAllInChildren<DropDownOpener>().Select(opener => opener.Label.Text));
                Assert.Equal(0, CellCount);
                Choose("filter.byDate", "Today", cells: 1);
            },
            after: TimeSpan.FromDays(1));
    }

    [AppFact]
    public void The_history_loads_as_it_is_scrolled_until_a_page_is_empty()
    {
        Boot();
        AnswerHistory(first: 0, count: 10);
        ShowScreen<MyGridsScreen>();
        Assert.Equal(10, CellCount);

        AnswerHistory(first: 10, count: 20);
        var position = ScrollToEnd();
        Assert.Equal(30, CellCount);
        // A new page must extend the list below without moving what the player is looking at.
        Assert.Equal(position, List.ScrollPosition, tolerance: 0.5f);
        // Cells are reused while scrolling, so each must show as many lines as its own draw has
        // grids, with none left from the draw it showed before.
        Assert.All(List.ActiveCells, cell => Assert.Equal(GridsOfDraw(cell.DataIndex), Lines(cell).Length));

        AnswerHistory(first: 30, count: 0);
        ScrollToEnd();
        Wheel(5);
        ScrollToEnd();
        // The first page asks for 10 draws and the next ones for 20, each starting where the last
        // ended. The empty page ends the paging: two more scrolls send no fourth request.
        Assert.Equal([("0", "10"), ("10", "20"), ("30", "20")], Sent(History).Select(form => (form["offset"], form["limit"])));
    }

    [AppFact]
    public void Paging_goes_on_after_a_new_draw_has_dropped_the_history()
    {
        Boot();
        AnswerHistory(first: 0, count: 10);
        ShowScreen<MyGridsScreen>();
        AnswerHistory(first: 10, count: 20);
        ScrollToEnd();

        // A new draw empties the history while the list is scrolled down. Paging must not stay
        // stuck at its old end, so the count has to pass the 30 cells reached before.
        Grids.StartNewDraw(Draws.GetDraw(Silver)!, previousDraw: null);
        ScrollToEnd();
        Assert.Equal(40, CellCount);
    }

    [AppFact]
    public void A_failed_history_leaves_the_waiting_groups_and_overlapping_reloads_list_each_draw_once()
    {
        Boot();
        Add(Grid.Random());
        Refuse(History, "BROKEN");
        var screen = ShowScreen<MyGridsScreen>();
        Assert.Equal((1, false), (CellCount, LoaderView.Instance.IsShown));

        AnswerHistory(first: 0, count: 2);
        // The second reload starts before the first has been answered. One waiting group and two
        // draws must give 3 cells; adding both replies would give 5.
        screen.ReloadData();
        screen.ReloadData();
        Advance(0.5);
        Assert.Equal(3, CellCount);
    }

    private static GridViewOptimized[] Lines(Node? cell = null) =>
        [.. (cell ?? List).GetAllInChildren<GridViewOptimized>().Where(line => line.RankText is not null)];

    /// <summary>
    /// Gives 1 to 5 grids in turn: index 0 has 1, index 4 has 5 and index 5 has 1 again.
    /// Neighbouring draws thus differ in size, which exposes lines left in a reused cell.
    /// </summary>
    private static int GridsOfDraw(int index) => 1 + (index % 5);

    /// <summary>
    /// Timestamps fall by one as the index grows, so the draws come newest first and remain
    /// distinct across pages.
    /// </summary>
    private static void AnswerHistory(int first, int count) => Succeed(History, new
    {
        drawArr = Enumerable.Range(first, count).Select(index => new
        {
            drawTs = $"{100_000 - index}",
            balls = Result,
            grids = Enumerable.Repeat(new { balls = Ranking(18).Balls }, GridsOfDraw(index)),
        }),
    });

    private static float ScrollToEnd()
    {
        // The end is noted before time advances, because a page that arrives meanwhile extends the
        // range. Callers can then compare it with the later scroll position.
        var end = List.ScrollPosition = List.Range.Y;
        Advance(0.3);
        return end;
    }

    /// <summary>
    /// The count is checked after a short wait that lets the filtered history arrive, and it
    /// includes waiting groups as well as past draws.
    /// </summary>
    private static void Choose(string filter, string entry, int cells)
    {
        Click(filter);
        Click(entry);
        Advance(0.3);
        Assert.Equal(cells, CellCount);
    }
}
