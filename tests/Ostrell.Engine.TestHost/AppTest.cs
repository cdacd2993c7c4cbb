using System.Globalization;

namespace Zintor.TestHost;

/// <summary>Drives the app of an <see cref="AppFactAttribute"/> test. Derive from it, or import it with <c>using static</c>.</summary>
public abstract partial class AppTest
{
    private static World world = null!;

    /// <summary>The test's own data folder, deleted when the test ends.</summary>
    public static string DataFolder => world.Folder;

    public static void Minimise() => App.SetInBackground(true);

    public static void Restore() => App.SetInBackground(false);

    /// <summary>
    /// Quits the app and runs <paramref name="nextLife"/> in a new one, on the same folder, clock and backend. It may capture
    /// strings, numbers and library objects; objects of the old app, a <see cref="LoopbackServer"/> among them, arrive as null.
    /// </summary>
    public static void Restart(Action nextLife, TimeSpan? after = null)
    {
        Quit();
        MoveClock(after ?? TimeSpan.FromSeconds(1));
        FreshApp.Run(world, nextLife).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Runs <paramref name="life"/> in another app, which has this folder, a backend inside it and a clock that starts at this time.
    /// The folder stays. It may capture what the next life of a <see cref="Restart"/> may.
    /// </summary>
    public static void LiveElsewhere(string folder, DateTimeOffset start, Action life)
    {
        var elsewhere = new World(folder, new(start), world.Transcript, []);
        try
        {
            FreshApp.Run(elsewhere, life).GetAwaiter().GetResult();
        }
        finally
        {
            Task.Run(elsewhere.StopFixtures).GetAwaiter().GetResult();
        }
    }

    /// <summary>Closes the app as the player would, and lets its last writes end.</summary>
    public static void Quit()
    {
        App.Quit();
        BackgroundWatch.Settle();
    }

    /// <summary>For the bench: runs the body in the process's own copy of the app, whose code is as fast as in play. Once only.</summary>
    internal static async Task RunHere(Action body)
    {
        var surroundings = World.Create();
        try
        {
            Live(surroundings, body);
        }
        finally
        {
            await surroundings.End();
        }
    }

    /// <summary>One life of the app, from its start to its end, around the body of a test.</summary>
    internal static void Live(World surroundings, Action body)
    {
        world = surroundings;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        Directory.CreateDirectory(world.Folder);
        Log.Written += Remember;
        App.Start(world.Folder, world.Clock);
        Dice.Source = new((int)world.Clock.GetUtcNow().ToUnixTimeSeconds());
        try
        {
            body();
        }
        finally
        {
            Quit();
            SynchronizationContext.SetSynchronizationContext(null);
        }

        CheckErrors();
    }
}
