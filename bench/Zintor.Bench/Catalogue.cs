namespace Zintor.Bench;

/// <summary>The scenes, in the order in which they run. All share one app, so those that start the game come last.</summary>
internal static class Catalogue
{
    /// <summary>Each function sets its scene up, with all that a test can do, and returns what is to be destroyed afterwards.</summary>
    public static OrderedDictionary<string, Func<Node?>> Scenes { get; } = new()
    {
        ["board"] = () => Board.Template.Instantiate(),
        ["list"] = () => ScrollingList.Show(rows: 10_000),
        ["list50"] = () => ScrollingList.Show(rows: 50),
        ["home"] = Home.Open,
        ["pick"] = RandomFill.Open,
        ["winners"] = Winners.Open,
        ["show"] = DrawShow.Open,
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
