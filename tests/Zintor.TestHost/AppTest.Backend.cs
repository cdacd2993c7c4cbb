using Zintor.Server;

namespace Zintor.TestHost;

public abstract partial class AppTest
{
    /// <summary>The test's own backend, on the manual clock. It starts on first use and outlives a restart of the app.</summary>
    public static LocalBackend Backend => StartBackend(new());

    /// <summary>Starts <see cref="Backend"/> under other rules; it must come before any other use of it.</summary>
    public static LocalBackend StartBackend(GameRules rules) => world.Fixture(() => LocalBackend.StartAsync(new()
    {
        DataDirectory = Path.Combine(world.Folder, "backend"),
        Clock = world.Clock,
        Rules = rules,
        Log = world.Transcript.Enqueue,
    }).GetAwaiter().GetResult());

    private static Settings WithBackend(Settings settings) =>
        settings with { Backend = settings.Backend with { Gateway = settings.Backend.Gateway ?? Backend.Origin } };
}
