/*
 * Checks the list of the player's grids beside a running show: its order, halos, badge, points,
 * height and folding. The tests open a show at a chosen second with known grids or a number of
 * generated ones, play past a ball and read the rows in sight. A row is identified by the first
 * number of its grid, so the three sample grids appear as 1, 10 and 3. The moments matter, since
 * reactions to a ball are brief and some figures change a little after it lands.
 */
namespace Pomvar.Tests;

public sealed class PlayedGridsTests : AppTest
{
    private const float RowHeight = LivePlayedGridsView.PlayedGridsViewHeight;
    private const string Badge = "Your best Bronze grid";

    private static LivePlayedGridsScroller Scroller => Scene.Find<LivePlayedGridsScroller>()!;

    private static VirtualList List => Scroller.GetInChildren<VirtualList>()!;

    /// <summary>The first number of each row in sight, from the top.</summary>
    private static int[] Rows => [.. List.ActiveCells.Select(row => row.GetInChildren<GridViewOptimized>()!.CurrentGrid!.Balls[0])];

    private static int Halos => Scroller.GetAllInChildren<LivePlayedGridsGoodBallAnim>().Length;

    private static string PrizesWon => TextOf("PrizesWon");

    // The show opens with 16, 3 and 55, which land a little before 13, 17.5 and 22 seconds.
    private static Grid[] Grids =>
    [
        new([1, 2, 4, 5, 6, 7, 8, 16]),
        new([10, 11, 12, 13, 16, 30, 31, 32]),
        new([3, 16, 50, 55, 56, 57, 58, 59]),
    ];

    [AppFact]
    public void Each_ball_lights_the_grids_that_hold_it_in_its_colour_and_the_best_grid_rises()
    {
        OpenShow(6, Grids);
        PlayShowTo(7);
        Assert.Equal([1, 10, 3], Rows);

        PlayShowTo(13);
        // Ball 16 counts for grids 10 and 3 but not for grid 1, which has it in eighth place,
        // among the other colour. The two rise with their order kept.
        Assert.Equal([10, 3, 1], Rows);
        Assert.Equal((2, "0"), (Halos, PrizesWon));
        Assert.True(Sees("is on 2 of your grids") && Sees("+2"));
        PlayShowTo(14);
        Assert.Equal("2", PrizesWon);
        Assert.False(Sees(Badge));

        PlayShowTo(18);
        // Ball 3 is on the last grid alone, which now has two good balls, leads and lights the one
        // halo.
        Assert.Equal([3, 10, 1], Rows);
        Assert.Equal(1, Halos);
        Assert.True(Sees(Badge));
        Assert.Contains("2 good balls", VisibleTexts);
        PlayShowTo(21);
        Assert.False(Sees(Badge));
        // Ball 16 gave two good balls and ball 3 one, hence three times the points.
        Assert.Contains($"{3 * GridManager.GetPointsPerGoodBall(DrawType.bronzejackpot)}", VisibleTexts);
    }

    [AppFact]
    public void A_late_viewer_finds_the_grids_and_the_points_as_they_stand_without_any_reaction()
    {
        OpenShow(23, Grids);
        Advance(0.6);
        Assert.Equal([3, 10, 1], Rows);
        Assert.Equal((0, "2"), (Halos, PrizesWon));
        // Ball 55 adds a fourth good ball to the three from 16 and 3.
        Assert.Contains($"{4 * GridManager.GetPointsPerGoodBall(DrawType.bronzejackpot)}", VisibleTexts);
        Assert.True(Sees("x4"));

        // The next ball is on no grid, so the best grid is no news either.
        PlayShowTo(27.2);
        Assert.False(Sees(Badge) || Sees("of your grids") || Sees("The draw starts in"));
    }

    [AppTheory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(100, 4.4f)]
    public void The_list_is_as_tall_as_its_grids_up_to_a_limit_and_has_views_only_for_those_in_sight(int grids, float rows)
    {
        OpenShow(new TestDrawSettings { StartTime = 30, NbGrids = grids });
        Advance(1);
        Screenshot($"draw-grids-{grids}");
        Assert.Equal(rows * RowHeight, Scroller.Object.Size.Y, 0.01f);
        // A hundred grids still get five or six views: 4.4 rows are in sight, and a partly
        // scrolled row may need one more.
        Assert.InRange(List.ActiveCells.Count, Math.Min(grids, 5), 6);
        Assert.Equal((grids == 0, grids is 1 or 3), (Sees("You have no grid"), Sees("More grids")));
    }

    [AppFact]
    public void The_list_keeps_its_place_when_it_is_sorted_and_stays_folded_for_the_next_show()
    {
        OpenShow(new TestDrawSettings { StartTime = 9, NbGrids = 40 });
        Wheel(-3, List);
        // The wheel's movement must have ended, or the two positions compared below would differ
        // for that reason alone.
        Advance(1.5);
        var position = List.ScrollPosition;
        PlayShowTo(14);
        // The list must really be scrolled by more than a row; at the top, an unchanged position
        // would prove little.
        Assert.True(position > RowHeight);
        Assert.Equal(position, List.ScrollPosition, 1f);

        Click("HideGrids");
        // This call comes while the list is still folding and has no effect: the height goes to 0
        // all the same.
        Scroller.ShowGrids();
        Advance(1);
        Assert.Equal(0, Scroller.Object.Size.Y);

        EnterShow(new() { StartTime = 9, NbGrids = 2 });
        Advance(1);
        // The new show has two grids, so a height of 0 can come only from the kept fold.
        Assert.Equal(0, Scroller.Object.Size.Y);
        Assert.True(Sees("Your grids are hidden"));
        Screenshot("draw-grids-folded");
        Click("ShowGrids");
        Advance(1);
        Assert.Equal(2 * RowHeight, Scroller.Object.Size.Y);
    }

    [AppFact]
    public void The_banner_explains_the_jackpot_and_counts_down_to_one()
    {
        OpenShow(-5);
        Click("HowToWin");
        UntilSeen("A grid with 4 of the blue ones and 3 red ones");
        Advance(0.3);
        Screenshot("draw-banner-tooltip");
        PlayShowTo(-0.3);
        // The countdown rounds up: with 0.3 s left it still shows one second.
        Assert.True(Sees("00:01"));
        PlayShowTo(1);
        Assert.False(Sees("The draw starts in"));
    }
}
