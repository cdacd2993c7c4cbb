using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>The home screen at its busiest: the clip plays, the draw is live, and the play button pulses.</summary>
internal static class Home
{
    /// <summary>The screen belongs to its manager, so nothing is left to destroy.</summary>
    public static Node? Open()
    {
        Catalogue.BootOnce();
        AppTest.ShowScreen<HomeScreen>();
        AppTest.Click("Got it");
        return null;
    }
}
