/*
 * Keeps the latest log lines, the custom keys and the user id, and writes them all out with each
 * non-fatal report. Reporting does not clear them, so two reports in a row can share the same
 * lines.
 */
using System.Collections.Concurrent;
using Ostrell.Tracker;

namespace Zintor;

/// <summary>Stands in for the crash-reporting service: each report goes to the journal with the log lines that led up to it.</summary>
public sealed class CrashReporterStandIn(AnalyticsJournal journal) : ICrashReporter
{
    private const int MaxLogLines = 100;
    private const int MaxLineChars = 1000;

    private readonly ConcurrentQueue<string> recentLog = [];
    private readonly Dictionary<string, string> keys = [];
    private string? userId;
    private bool isCollecting = true;

    public void AddLogLine(string line)
    {
        // A long line is cut to its first 1000 characters.
        recentLog.Enqueue(line[..Math.Min(line.Length, MaxLineChars)]);
        // Each call adds one line and drops the oldest once there are more than 100.
        if (recentLog.Count > MaxLogLines)
        {
            recentLog.TryDequeue(out _);
        }
    }

    public void RecordNonFatal(string message)
    {
        // Only the report is held back: lines and keys still gather while collection is off.
        if (isCollecting)
        {
            journal.Write("crashes", "nonFatal", message, new Report(userId, keys, [.. recentLog]));
        }
    }

    public void SetUserId(string userId) => this.userId = userId;

    public void SetCustomKey(string name, string value) => keys[name] = value;

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    private sealed record Report(string? UserId, Dictionary<string, string> Keys, string[] Log);
}
