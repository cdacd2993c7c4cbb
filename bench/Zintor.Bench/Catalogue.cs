namespace Zintor.Bench;

/// <summary>The scenes, in the order in which they run. All share one app, so those that start the game come last.</summary>
internal static class Catalogue
{
    /// <summary>
    /// Each sets its scene up, with all that a test can do. A scene that the game leaves on screen for long is also left alone in
    /// the real loop, after its frames have been timed drawn whole.
    /// </summary>
    public static OrderedDictionary<string, Stage> Scenes { get; } = new()
    {
        ["board"] = new(() => Board.Template.Instantiate()),
        ["list"] = new(() => ScrollingList.Show(rows: 10_000)),
        ["list50"] = new(() => ScrollingList.Show(rows: 50)),

        // The hint waits for a new player until the first grid; the returning player's home comes after it.
        ["hint"] = new(Home.OpenWithHint, IsLeftAlone: true),
        ["home"] = new(Home.Open, IsLeftAlone: true),
        ["pick"] = new(RandomFill.Open),
        ["winners"] = new(Winners.Open),
        ["show"] = new(DrawShow.Open, IsLeftAlone: true),
        ["room"] = new(DrawRoom.Open, IsLeftAlone: true),
    };

    /// <summary>For the scenes that need the game, of which any may be the first.</summary>
    public static void BootOnce()
    {
        if (ScreenManager.Instance is null)
        {
            TestHost.AppTest.BootGame();

            // As in the program, which has done so within its first seconds.
            Precompiler.Start().GetAwaiter().GetResult();
        }
    }
}

/// <summary>How a scene is measured: its set-up returns what is to be destroyed afterwards.</summary>
internal sealed record Stage(Func<Node?> SetUp, bool IsLeftAlone = false);
