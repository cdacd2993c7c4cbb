namespace Pomvar;

/// <summary>Which grids a counter counts.</summary>
public enum GridsCounterFormat
{
    /// <summary>Saved, and not yet sent to a draw.</summary>
    Temp,
    Played,
}
