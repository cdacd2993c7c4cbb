/*
 * Queues tracking calls made before the service is ready and repeats them later in the order they
 * came. While isInitialized is false, HoldBack returns true to tell its caller not to send;
 * ReplayBufferedEvents then empties the queue, and Replay turns each entry back into its Track
 * method. The flag must be true before the replay starts, since a repeated call that reached
 * HoldBack too early would be queued again and the loop would not end.
 */
namespace Ostrell.Tracker;

public partial class AnalyticsServiceTracker
{
    // Far more than a start-up sends; it only matters when the service never becomes ready.
    private const int MaxBufferedEvents = 10_000;

    private readonly Queue<BufferedEvent> bufferedEvents = [];

    private enum EventType
    {
        Event,
        Pageview,
        UserId,
        UserProperty,
        Error,
        Revenue,
        AdRevenue,
    }

    /// <summary>Keeps the call for later while the service is not ready, and tells whether it did.</summary>
    private bool HoldBack(EventType type, string name, Dictionary<string, object?>? parameters = null, object? value = null)
    {
        // Past the limit a call is dropped, yet the answer is still true: the first 10,000 stay
        // and the next one is lost.
        if (!isInitialized && bufferedEvents.Count < MaxBufferedEvents)
        {
            bufferedEvents.Enqueue(new(type, name, parameters, value));
        }

        return !isInitialized;
    }

    private void ReplayBufferedEvents()
    {
        while (bufferedEvents.TryDequeue(out var call))
        {
            Log.Guard(Replay, call);
        }
    }

    private void Replay(BufferedEvent call)
    {
        var (type, name, parameters, value) = call;
        switch (type)
        {
            case EventType.Event:
                TrackEvent(name, parameters);
                break;
            case EventType.Pageview:
                TrackPageview(name, parameters);
                break;
            case EventType.UserId:
                TrackUserId(name);
                break;
            case EventType.UserProperty:
                TrackUserProperty(name, value);
                break;
            case EventType.Error:
                TrackError(name);
                break;
            // Matches only a boxed double; an amount stored as another numeric type would match no
            // case and go untracked.
            case EventType.Revenue when value is double amount:
                TrackRevenue(amount, Text(AnalyticsNames.ContentType), Text(AnalyticsNames.Content), Text(AnalyticsNames.Currency));
                break;
            case EventType.AdRevenue when value is double amount:
                TrackAdRevenue(
                    amount, Text(AnalyticsNames.ContentType), Text(AnalyticsNames.Content), Text(AnalyticsNames.Currency), parameters);
                break;
        }

        // Without a dictionary the text is null, but a missing key throws, so a held-back revenue
        // call that has parameters needs all three keys, even if their values are null.
        string? Text(string key) => parameters?[key] as string;
    }

    /// <summary>A call that came before the service was ready.</summary>
    private readonly record struct BufferedEvent(EventType Type, string Name, Dictionary<string, object?>? Parameters, object? Value);
}
