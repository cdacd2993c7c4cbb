namespace Pomvar;

/// <summary>What a test draw is to show. The draw screen takes it as the navigation parameter <see cref="Parameter"/>.</summary>
public sealed class TestDrawSettings
{
    public const string Parameter = "test_settings";

    /// <summary>Where the show begins, in seconds since the draw's start.</summary>
    public float StartTime { get; init; }

    /// <summary>One winning grid is made for each.</summary>
    public int[]? RanksToWin { get; init; }

    /// <summary>How many random grids follow the winning ones.</summary>
    public int NbGrids { get; init; }

    public bool LiveSimulationEnable { get; init; }

    public static TestDrawSettings Random() => new() { StartTime = Dice.Range(0f, 50f), NbGrids = Dice.Range(0, 100) };
}
