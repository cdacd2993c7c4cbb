/*
 * Covers the rules of a grid without a running game: validity, ranking, comparison, storage, the
 * history filter and the live bonus. Most grids are read from dash-separated text by Read, where
 * the first five numbers are blue and the last three red, and are then held against one shared
 * result of seven blue and three red balls. The order of numbers in the text therefore matters,
 * because it decides their colour.
 */
using Newtonsoft.Json.Linq;
using Ostrell.Utilities;

namespace Pomvar.Tests;

public sealed class GridTests
{
    private static readonly Grid result = Grid.CreateResult([1, 2, 3, 4, 5, 6, 7, 11, 12, 13]);

    /// <summary>
    /// Numbers run from 1 to 65 and may not repeat.
    /// </summary>
    [Theory]
    [InlineData("1-2-3-4-5-6-7-65", true)]
    [InlineData("1-2-3-4-5-6-7", false)]
    [InlineData("1-2-3-4-5-6-7-8-9", false)]
    [InlineData("0-2-3-4-5-6-7-8", false)]
    [InlineData("1-2-3-4-5-6-7-66", false)]
    [InlineData("1-2-3-4-5-6-7-1", false)]
    public void A_valid_grid_has_eight_different_numbers_and_takes_no_more(string balls, bool isValid)
    {
        var grid = Read(balls);
        Assert.Equal(isValid, grid.IsValid());

        // Validity, not the number of balls, decides whether another is taken: nine balls, or
        // eight with a repeated 1, still accept 40.
        grid.AddBall(40);
        Assert.Equal(!isValid, grid.Balls.Contains(40));
    }

    /// <summary>
    /// Blue hits beyond four add nothing, so five blue and three red share rank 1 with four and
    /// three. The same numbers in the wrong colour count as no hits, and seven balls get the last
    /// rank, 20, however many match.
    /// </summary>
    [Theory]
    [InlineData("1-2-3-4-5-11-12-13", 1)]
    [InlineData("7-6-5-4-40-13-11-12", 1)]
    [InlineData("1-2-3-40-41-11-50-51", 11)]
    [InlineData("11-12-13-40-41-1-2-3", 20)]
    [InlineData("1-2-3-4-5-11-12", 20)]
    public void Hits_count_only_within_their_colour_and_on_a_whole_grid(string balls, int rank)
    {
        var grid = Read(balls);
        grid.ComputeRank(result);
        Assert.Equal(rank, grid.Rank);

        // Without a result the rank goes back to 0, so an earlier rank does not linger.
        grid.ComputeRank(null);
        Assert.Equal(0, grid.Rank);
    }

    [Fact]
    public void A_grid_can_be_made_for_every_rank()
    {
        for (var rank = 1; rank <= GridRank.GetMaxRank(); rank++)
        {
            var grid = Grid.GenerateWinningGrid(result.Balls, rank);
            grid.ComputeRank(result);
            Assert.True(grid.IsValid());
            Assert.Equal(rank, grid.Rank);
        }

        Assert.Equal(new(1, blue: 4, red: 3), GridRank.GetRank(1));
        // Six blue hits match no rank, which gives 0.
        Assert.Equal(0, GridRank.GetRank(6, 0));
        Assert.Equal(19, GridRank.GetMaxRankWithPrize(DrawType.goldjackpot));
    }

    /// <summary>
    /// Places 0 to 4 are checked against the blue balls and 5 to 7 against the red. So 11 at place
    /// 1 and 2 at place 5 are wrong, though both numbers are in the result.
    /// </summary>
    [Fact]
    public void Each_ball_is_looked_up_in_its_own_colour() => Assert.Equal(
        [true, false, false, false, true, false, true, false],
        Enumerable.Range(0, 8).Select(place => Read("1-11-40-41-7-2-12-50").IsBallCorrect(place, result)));

    [Fact]
    public void Equality_ignores_the_order_of_picking_but_not_the_colours()
    {
        var grid = Read("5-1-9-20-33-8-7-6");
        Assert.True(Grid.GridsAreEquals(grid, Read("1-5-9-20-33-6-7-8")));
        // Swapping 33 and 6 moves them across the colours; the eight numbers stay the same but the
        // grid does not.
        Assert.False(Grid.GridsAreEquals(grid, Read("1-5-9-20-6-33-7-8")));
        Assert.False(Grid.GridsAreEquals(grid, null));
        Assert.Equal("1-5-9-20-33-6-7-8", grid.GetAllBallsSortedListAsString());
    }

    [Fact]
    public void Grids_sort_by_rank_and_then_ball_by_ball()
    {
        // Null comes first, then the lower rank, then the lower ball; a longer grid precedes the
        // one it begins with. The input is reversed because a stable sort would otherwise hide
        // pairs that compare as equal.
        List<Grid?> sorted = [null, new([9]) { Rank = 2 }, new([1, 2]) { Rank = 3 }, new([1]) { Rank = 3 }, new([2]) { Rank = 3 }];
        Assert.Equal(sorted, sorted.AsEnumerable().Reverse().Order(Comparer<Grid?>.Create(Grid.CompareGrids)));
    }

    [Fact]
    public void A_grid_is_stored_as_its_seven_fields()
    {
        var text = result.ToString();
        var keys = JObject.Parse(text).Properties().Select(key => key.Name);
        Assert.Equal(["Id", "Type", "DrawId", "DrawType", "Rank", "DrawDt", "Balls"], keys);
        // RedBalls is not among the stored fields, so it has to be worked out again from Balls
        // after reading.
        Assert.Equal([11, 12, 13], Json.Deserialize<Grid>(text)!.RedBalls);
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("1-2-x")]
    public void An_id_that_spells_no_grid_gives_none(string id) => Assert.Null(Grid.CreateTempGrid(id, DrawType.goldjackpot));

    [Fact]
    public void The_history_filter_takes_only_whole_names_and_exact_days()
    {
        var filter = GridHistoryFilter.CreateFilter().FilterDrawType("GOLDJACKPOT").FilterTimestamps("day", "15/01/2030");
        // A day ends on its last second: 24 × 3600 - 1 = 86399.
        Assert.Equal(("GOLDJACKPOT", 86399), (filter.GetDrawTypeFilter(), filter.tsEnd - filter.tsStart));

        // A part of a name and a date in another format each clear the earlier filter instead of
        // leaving it in force.
        filter.FilterDrawType("gold").FilterTimestamps("all", "2030/01/15");
        Assert.Equal((null, null, 0, "all"), (filter.GetDrawTypeFilter(), filter.GetTsStartFilter(), filter.tsEnd, filter.dropDownItemId));
    }

    /// <summary>
    /// With all balls fallen both grids have 5 hits: 10 × 10 = 100 points, times 20 for a best of
    /// 5, and the tie goes to 3 blue and 2 red. After four balls the hits are 4 and 3, so 70 points
    /// and a multiplier of 10.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 2, 100, 20)]
    [InlineData(4, 4, 0, 70, 10)]
    [InlineData(0, 0, 0, 0, 1)]
    public void The_live_bonus_and_the_best_grid_count_only_the_fallen_balls(int? fallen, int blue, int red, int points, int multiplier)
    {
        List<Grid> grids = [Read("1-2-3-4-40-11-50-51"), Read("1-2-3-40-41-11-12-51")];
        var best = GridManager.CalculateMaxValidBalls(result, grids, out var bestBlue, out var bestRed, fallen);
        GridManager.CalculateBonusZintPoints(result, grids, out var coefficient, out var bonus, fallen, zintPointPerGoodBall: 10);

        Assert.Equal((blue + red, blue, red, points, multiplier), (best, bestBlue, bestRed, bonus, coefficient));
    }

    private static Grid Read(string balls) => Grid.CreateTempGrid(balls, DrawType.bronzejackpot)!;
}
