using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>The draw's room once a show without grids has ended: "The draw is over" over the machine, which goes on turning.</summary>
internal static class DrawRoom
{
    /// <summary>The screen belongs to its manager, so nothing is left to destroy.</summary>
    public static Node? Open()
    {
        Catalogue.BootOnce();
        AppTest.EnterShow(new() { StartTime = DrawScheduler.GetTotalTime() + 1 });
        AppTest.UntilSeen("The draw is over", seconds: 10);
        return null;
    }
}
