using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>The home screen at its busiest: the clip plays and the draw is live.</summary>
internal static class Home
{
    /// <summary>The screen belongs to its manager, so nothing is left to destroy.</summary>
    public static Node? Open()
    {
        Catalogue.BootOnce();
        AppTest.ShowScreen<HomeScreen>();
        AppTest.UntilSeen("Start here");
        AppTest.Advance(2);
        AppTest.Click("Got it");
        return null;
    }
}
