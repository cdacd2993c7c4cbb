/*
 * Measures named durations for the hub: StartTimer notes a time, and TrackTimer or CancelTimer
 * removes it.
 */
namespace Ostrell.Tracker;

public static partial class TrackerManager
{
    /// <summary>
    /// Start times by timer name; an entry exists only while its timer runs.
    /// </summary>
    private static readonly Dictionary<string, double> timers = [];

    public static void StartTimer(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            // Starting a running timer again restarts it.
            timers[name] = Clock.RealTime;
        }
    }

    /// <summary>Stops the timer and reports its seconds; when it is not running, reports <paramref name="time"/> instead.</summary>
    public static float TrackTimer(string? name, string? label = null, float time = 0)
    {
        if (string.IsNullOrEmpty(name))
        {
            return 0;
        }

        // Started at 10.0 and stopped at 12.5, it reports 2.5 seconds.
        if (timers.Remove(name, out var start))
        {
            time = (float)(Clock.RealTime - start);
        }

        Send($"TrackerManager - TrackTimer() {name}:{label} {time:0.00}s", tracker => tracker.TrackTimer(name, label, time));
        return time;
    }

    public static void CancelTimer(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            timers.Remove(name);
        }
    }
}
