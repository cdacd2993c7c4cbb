using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>The draw show from just before its first ball, with a hundred grids and a simulated crowd.</summary>
internal static class DrawShow
{
    /// <summary>The screen belongs to its manager, so nothing is left to destroy.</summary>
    public static Node? Open()
    {
        Catalogue.BootOnce();
        AppTest.EnterShow(new() { StartTime = 6, RanksToWin = [9], NbGrids = 100, LiveSimulationEnable = true });
        return null;
    }
}
