using System.Diagnostics;

namespace Zintor.TestHost;

/// <summary>Waits, in real time, for the app's background work. What hangs is a straggler, which the clock may overtake.</summary>
internal static class BackgroundWatch
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan PatienceWhileHeld = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5);
    private static readonly HashSet<Task> Stragglers = [];

    public static void Settle()
    {
        var began = Stopwatch.GetTimestamp();
        while (Background.Pending.Except(Stragglers).ToArray() is { Length: > 0 } work && !Task.WaitAll(work, Glance))
        {
            if (!LoopbackServer.IsHolding && Stopwatch.GetElapsedTime(began) < Patience)
            {
                continue;
            }

            // One of them hangs on purpose; the others get a moment more.
            Task.WaitAll(work, PatienceWhileHeld);
            Stragglers.UnionWith(work);
        }

        // A time-out needs a moment on another thread to take effect, in which the clock should not race away.
        Stragglers.RemoveWhere(static task => task.IsCompleted);
        if (Stragglers.Count > 0)
        {
            Task.WaitAny([.. Stragglers], millisecondsTimeout: 1);
        }
    }

    /// <summary>Gives the stragglers a moment; true when one of them ended in it.</summary>
    public static bool AwaitStragglers() => Stragglers.Count > 0 && Task.WaitAny([.. Stragglers], PatienceWhileHeld) >= 0;
}
