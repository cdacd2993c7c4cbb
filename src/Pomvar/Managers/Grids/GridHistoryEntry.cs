namespace Pomvar;

/// <summary>A past draw with the grids that the player had in it. Entries sort newest first.</summary>
public sealed class GridHistoryEntry : IComparable
{
    public int DrawId { get; init; }

    public DrawType DrawType { get; init; }

    /// <summary>The time of the draw, in unix seconds.</summary>
    public double Timestamp { get; init; }

    public Grid ResultGrid { get; init; } = Grid.CreateResult([]);

    /// <summary>Ranked against the result, best first.</summary>
    public List<Grid> Grids { get; init; } = [];

    public DateTime Dt { get; init; }

    public int CompareTo(object? obj) => obj is GridHistoryEntry other ? (int)(other.Timestamp - Timestamp) : 1;
}
