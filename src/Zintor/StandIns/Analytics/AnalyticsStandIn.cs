/*
 * Turns analytics calls into journal entries. Events, user ids and user properties all pass
 * through the private Write, which drops them while collection is off; they are not kept for
 * later.
 */
using Ostrell.Tracker;

namespace Zintor;

/// <summary>Stands in for the analytics service, by writing to the journal.</summary>
public sealed class AnalyticsStandIn(AnalyticsJournal journal) : IAnalyticsSdk
{
    private bool isCollecting = true;

    public void CheckDependencies(Action<DependencyStatus> onAnswer) => MainThread.Post(() => onAnswer(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) => Write("event", name, parameters);

    /// <summary>
    /// The id itself becomes the name of the entry, which then has no data.
    /// </summary>
    public void SetUserId(string userId) => Write("userId", userId);

    public void SetUserProperty(string name, string value) => Write("userProperty", name, value);

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    private void Write(string type, string name, object? data = null)
    {
        if (isCollecting)
        {
            journal.Write("analytics", type, name, data);
        }
    }
}
