using System.Runtime.InteropServices;

namespace Pomvar;

public sealed partial class Grid
{
    private const int MissingBall = 99;

    /// <summary>Best rank first, after the grids that have none.</summary>
    public static Comparison<Grid> RankComparison { get; } = (x, y) => x.Rank.CompareTo(y.Rank);

    private int Places => GetMaxBlueBalls() + GetMaxRedBalls();

    // Spans, because the live show compares every grid of the player at each ball.
    private ReadOnlySpan<int> Blue => First(CollectionsMarshal.AsSpan(Balls), GetMaxBlueBalls());

    private ReadOnlySpan<int> Red => First(CollectionsMarshal.AsSpan(Balls)[Blue.Length..], GetMaxRedBalls());

    /// <summary>Orders by rank, then by the balls, place by place.</summary>
    public static int CompareGrids(Grid? x, Grid? y)
    {
        if (x is null || y is null)
        {
            return (x is not null).CompareTo(y is not null);
        }

        var order = RankComparison(x, y);
        for (var place = 0; order == 0 && place < x.Places; place++)
        {
            order = x.BallAt(place).CompareTo(y.BallAt(place));
        }

        return order;
    }

    /// <summary>Whether both hold the same blue and the same red numbers, in whatever order they were picked.</summary>
    public static bool GridsAreEquals(Grid? x, Grid? y) => x is null || y is null
        ? x == y
        : x.BlueBalls.Order().SequenceEqual(y.BlueBalls.Order()) && x.RedBalls.Order().SequenceEqual(y.RedBalls.Order());

    /// <summary>Counts the hits of this grid against a result. An unfinished grid has none.</summary>
    public void CompareTo(Grid? g, out int blueCount, out int redCount) => (blueCount, redCount) = g is null || Balls.Count < Places
        ? (0, 0)
        : (CountHits(First(Blue, MaxBlueBalls), g.Blue), CountHits(First(Red, MaxRedBalls), g.Red));

    public void ComputeRank(Grid? resultGrid)
    {
        CompareTo(resultGrid, out var blue, out var red);
        Rank = resultGrid is null ? 0 : GridRank.GetRank(blue, red);
    }

    public bool IsBallCorrect(int index, Grid? resultGrid) =>
        resultGrid is not null && (index < Blue.Length ? resultGrid.Blue : resultGrid.Red).Contains(BallAt(index));

    private static ReadOnlySpan<int> First(ReadOnlySpan<int> numbers, int count) => numbers[..Math.Min(count, numbers.Length)];

    private static int CountHits(ReadOnlySpan<int> played, ReadOnlySpan<int> drawn)
    {
        var hits = 0;
        foreach (var number in played)
        {
            hits += drawn.Contains(number) ? 1 : 0;
        }

        return hits;
    }

    private int BallAt(int place) => place < Balls.Count ? Balls[place] : MissingBall;
}
