using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Zintor.TestHost;

/// <summary>What lies outside the app, and so outlives a restart. It holds only types that all copies of the app share.</summary>
internal sealed record World(string Folder, FakeTimeProvider Clock, ConcurrentQueue<string> Transcript, Dictionary<string, object> Fixtures)
{
    private static readonly DateTimeOffset Start = new(2030, 3, 12, 10, 0, 0, TimeSpan.Zero);

    private const string MemoryFolder = "/dev/shm";

    // In memory where the system has room for it: a test's files die with it, and the flushes of its many safe writes
    // would otherwise wait on a disk that the machine's other work keeps busy.
    private static readonly string Scratch = Directory.Exists(MemoryFolder) ? MemoryFolder : Path.GetTempPath();

    public static World Create() => new(Path.Combine(Scratch, $"zintor-test-{Guid.NewGuid():N}"), new(Start), [], []);

    /// <summary>The test's one fixture of this type, made on first use.</summary>
    public T Fixture<T>(Func<T> create) where T : notnull =>
        (T)(Fixtures.GetValueOrDefault(typeof(T).FullName!) ?? (Fixtures[typeof(T).FullName!] = create()));

    public async Task StopFixtures()
    {
        foreach (var fixture in Fixtures.Values.OfType<IAsyncDisposable>())
        {
            await fixture.DisposeAsync();
        }

        Fixtures.Clear();
    }

    public async Task End()
    {
        await StopFixtures();
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
