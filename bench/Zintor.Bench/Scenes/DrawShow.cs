using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>Blue balls falling, with a hundred grids and a simulated crowd. The first ball lands during the warm-up.</summary>
internal static class DrawShow
{
    /// <summary>The screen belongs to its manager, so nothing is left to destroy.</summary>
    public static Node? Open()
    {
        Catalogue.BootOnce();
        AppTest.EnterShow(new() { StartTime = 10.7f, RanksToWin = [9], NbGrids = 100, LiveSimulationEnable = true });
        return null;
    }
}
