namespace Zintor.Server;

/// <summary>How many numbers of a grid came out, each in its own colour.</summary>
internal readonly record struct Hits(int Blue, int Red)
{
    // A row for each count of blue hits, a column for each count of red hits.
    private static readonly int[][] Ranks =
    [
        [20, 18, 13, 6],
        [19, 16, 12, 5],
        [17, 15, 10, 4],
        [14, 11, 7, 2],
        [9, 8, 3, 1],
        [9, 8, 3, 1],
    ];

    public int Total => Blue + Red;

    /// <summary>From 1, the jackpot, to 20, no hit at all.</summary>
    public int Rank => Ranks[Blue][Red];

    public static Hits Of(int[] grid, int[] result) => new(
        grid[..Balls.BlueInGrid].Count(result[..Balls.BlueInResult].Contains),
        grid[Balls.BlueInGrid..].Count(result[Balls.BlueInResult..].Contains));

    /// <summary>The fewest hits that reach a rank.</summary>
    public static Hits For(int rank)
    {
        var blue = Array.FindIndex(Ranks, row => row.Contains(rank));
        return new(blue, Array.IndexOf(Ranks[blue], rank));
    }
}
