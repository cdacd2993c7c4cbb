namespace Pomvar;

/// <summary>One of the player's grids as a row of the show's list.</summary>
public sealed class LivePlayedGridsData(Grid playedGrid)
{
    /// <summary>The last rank that wins something in the draw on show.</summary>
    public static int MaxRankToWinPrize { get; set; }

    public Grid PlayedGrid => playedGrid;

    public static bool WinsPrize(Grid grid) => grid.Rank >= 1 && grid.Rank <= MaxRankToWinPrize;
}
