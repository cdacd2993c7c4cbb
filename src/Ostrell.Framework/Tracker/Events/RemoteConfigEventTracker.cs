/*
 * Listens to the remote configuration manager and reports fetches, failures and fetch times to the
 * hub. A source's timer starts when the source is added and ends with its fetch. StartTracking
 * must therefore run before sources are added, or their timers never start.
 */
using Ostrell.RemoteConfig;

namespace Ostrell.Tracker;

/// <summary>Reports how the fetches of remote configuration go, and how long the first of each source takes.</summary>
public static class RemoteConfigEventTracker
{
    private const string RcFetchTimerFormat = "rc_timer_{0}_fetched";

    public static void StartTracking()
    {
        var manager = RemoteConfigManager.Instance;
        manager.OnFetched += _ => TrackerManager.TrackEvent("rc_fetched");
        manager.OnRemoteConfigDeserializationFailed += OnDeserializationFailed;
        manager.OnSourceAdded += OnSourceAdded;
        manager.OnSourceFetched += (source, success, _) => OnSourceFetched(source, success);
    }

    /// <summary>
    /// Start, report and cancel must use the same name. It depends on the type alone, so two
    /// sources of one type share a timer.
    /// </summary>
    private static string TimerOf(IRemoteConfigSource source) => string.Format(RcFetchTimerFormat, source.GetType().Name);

    private static void OnSourceAdded(IRemoteConfigSource source)
    {
        // Other sources are never fetched, so a timer for them would stay open.
        if (source is IFetchableRemoteConfigSource)
        {
            TrackerManager.StartTimer(TimerOf(source));
        }
    }

    private static void OnSourceFetched(IRemoteConfigSource? source, bool success)
    {
        if (source is null)
        {
            return;
        }

        if (success)
        {
            TrackerManager.TrackEvent($"rc_{source.GetType().Name}_fetched");
            TrackerManager.TrackTimer(TimerOf(source));
        }
        else
        {
            TrackerManager.TrackEvent($"rc_{source.GetType().Name}_failsToFetch");
            // Drops the start time, so a failed fetch reports no duration.
            TrackerManager.CancelTimer(TimerOf(source));
        }
    }

    private static void OnDeserializationFailed(Exception error, Type type)
    {
        TrackerManager.TrackEvent("rc_deserialization_failed", new() { ["id"] = type.Name, ["error_message"] = error.Message });
        // The message is left out of the label, so failures on one type share one error code.
        TrackerManager.TrackError($"rc_deserialization_failed_{type.Name}");
    }
}
