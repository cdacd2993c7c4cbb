using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>The home screen at its busiest: the clip plays and the draw is live.</summary>
internal static class Home
{
    /// <summary>As a new player first sees it, its "Start here" hint waiting. The screen belongs to its manager.</summary>
    public static Node? OpenWithHint()
    {
        Catalogue.BootOnce();
        AppTest.ShowScreen<HomeScreen>();
        AppTest.UntilSeen("Start here");
        return null;
    }

    /// <summary>As a returning player sees it, the hint gone.</summary>
    public static Node? Open()
    {
        if (ScreenManager.Instance?.CurrentScreen is not HomeScreen)
        {
            OpenWithHint();
        }

        AppTest.Advance(2);
        AppTest.Click("Got it");
        return null;
    }
}
