/*
 * Takes the place of the analytics SDK and of the crash reporter at once, and records what reaches
 * it. A dependency check stays open until the test calls Answer. Events, user data, key names and
 * non-fatal errors share the Calls list, so their order among each other can be checked, while
 * switches and log lines have lists of their own.
 */
using Ostrell.Tracker;

namespace Zintor.TestHost;

/// <summary>An analytics and crash service that plugs itself in and writes down what it is given.</summary>
public sealed class FakeAnalyticsService : IAnalyticsSdk, ICrashReporter
{
    /// <summary>
    /// Both slots are static, so the instance made last receives the calls.
    /// </summary>
    public FakeAnalyticsService() => (AnalyticsServiceTracker.Sdk, AnalyticsServiceTracker.CrashReporter) = (this, this);

    public Queue<Action<DependencyStatus>> Checks { get; } = [];

    public List<string> Calls { get; } = [];

    public List<string> LogLines { get; } = [];

    public List<bool> Switches { get; } = [];

    /// <summary>
    /// The very dictionary given with the latest event, not a copy; null if that event had none.
    /// </summary>
    public IReadOnlyDictionary<string, object>? LastParameters { get; private set; }

    /// <summary>
    /// Answers the oldest waiting check, and throws if none was asked for.
    /// </summary>
    public void Answer(DependencyStatus status = DependencyStatus.Available) => Checks.Dequeue()(status);

    public void CheckDependencies(Action<DependencyStatus> onAnswer) => Checks.Enqueue(onAnswer);

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        Calls.Add(RecordingTracker.Line(name, parameters));
        LastParameters = parameters;
    }

    public void SetUserId(string userId) => Calls.Add($"user {userId}");

    public void SetUserProperty(string name, string value) => Calls.Add($"{name}={value}");

    /// <summary>
    /// Leaves the value out, so a test sees only that the key was set.
    /// </summary>
    public void SetCustomKey(string name, string value) => Calls.Add($"key {name}");

    public void SetCollectionEnabled(bool enabled) => Switches.Add(enabled);

    public void AddLogLine(string line) => LogLines.Add(line);

    public void RecordNonFatal(string message) => Calls.Add($"non-fatal {message}");
}
