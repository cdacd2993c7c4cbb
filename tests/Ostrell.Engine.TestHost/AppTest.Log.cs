using System.Collections.Concurrent;

namespace Zintor.TestHost;

public abstract partial class AppTest
{
    private static readonly ConcurrentQueue<LogLine> Lines = [];
    private static readonly List<string> ExpectedErrors = [];

    public static IReadOnlyList<LogLine> LogLines => [.. Lines];

    /// <summary>Whether some line of the log so far holds this text.</summary>
    public static bool Logged(string text) => Lines.Any(line => line.Message.Contains(text));

    /// <summary>An error in the log fails the test, unless it is expected, before or after; and an expected one must come.</summary>
    public static void ExpectError(string text) => ExpectedErrors.Add(text);

    /// <summary>Empties the log, which a long run cannot keep. The errors among its lines are then the caller's to judge.</summary>
    public static List<LogLine> TakeLog()
    {
        while (world.Transcript.Count > AppTestRunner.ShownLogLines)
        {
            world.Transcript.TryDequeue(out _);
        }

        var taken = new List<LogLine>();
        while (Lines.TryDequeue(out var line))
        {
            taken.Add(line);
        }

        return taken;
    }

    private static void Remember(LogLine line)
    {
        Lines.Enqueue(line);
        world.Transcript.Enqueue($"{Clock.Time,7:F2} {line.Level}: {line.Message}");
    }

    private static void CheckErrors()
    {
        var errors = Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).ToList();
        if (errors.Find(error => !ExpectedErrors.Exists(error.Contains)) is { } unexpected)
        {
            Assert.Fail($"An error was logged that the test did not expect: {unexpected}");
        }

        if (ExpectedErrors.Find(text => !errors.Exists(error => error.Contains(text))) is { } missing)
        {
            Assert.Fail($"An expected error was never logged: {missing}");
        }
    }
}
