/*
 * Brings remote configuration up once and queues callers until it is ready. The first call to
 * InitializeRemoteConfig registers the source and starts loading; calls made meanwhile only join
 * the queue, and later ones are answered at once. A failure shows an error popup that is handed
 * the next attempt, while the queue stays as it is.
 */
using Ostrell.RemoteConfig;
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>Starts remote configuration during loading, and keeps asking until its values are there.</summary>
public static class RemoteConfigHandler
{
    private const string FetchIntervalKey = "rc_service_fetch_interval";
    /// <summary>
    /// Longer than the source's own fetch timeout of 5 seconds, so one fetch can time out before
    /// the whole initialization does.
    /// </summary>
    private const float TimeoutInSeconds = 6;

    private static readonly ServiceRemoteConfigSource serviceSource = new(
        isMandatory: true, isDebug: AppSettings.Debug, fetchTimeoutInSeconds: 5, cacheExpirationInSeconds: 900,
        autoFetching: true, fetchIntervalInSeconds: 1000);

    private static Action? callback;
    private static bool isInitializing;
    private static bool isInitialized;

    private static RemoteConfigManager Manager => RemoteConfigManager.Instance;

    /// <summary>Calls back once the values are there, however many retries that takes.</summary>
    public static void InitializeRemoteConfig(Action? callback)
    {
        if (isInitialized)
        {
            callback?.Invoke();
            return;
        }

        // Delegates add up, so callers that come during loading are all kept and later run in the
        // order they came. A null callback adds nothing.
        RemoteConfigHandler.callback += callback;
        if (!isInitializing)
        {
            // Stays true through failed attempts, so the source is added and the event subscribed
            // only once, however many callers or retries there are.
            isInitializing = true;
            Manager.AddSource(serviceSource);
            Manager.TickProvider?.TickInterval = 1;
            // Subscribed before initialization starts, so that the first fetch is heard too.
            Manager.OnSourceFetched += OnSourceFetched;
            HandleInitialization();
        }
    }

    private static void HandleInitialization() => Manager.Initialize(OnInitialized, TimeoutInSeconds);

    private static void OnInitialized(bool success)
    {
        if (!success)
        {
            ApplicationManager.DisplayErrorPopup("NO_INTERNET", HandleInitialization, trackError: true, "text.ok");
            return;
        }

        // A value of one character is the letter of an A/B test.
        foreach (var (key, letter) in Manager.GetAllValues().Where(entry => entry.Value is { Length: 1 }))
        {
            TrackerManager.TrackUserProperty(key, letter);
        }

        (isInitializing, isInitialized) = (false, true);
        // The flags are set and the queue is emptied before anyone is called. A callback that
        // calls InitializeRemoteConfig again is therefore answered at once and not queued.
        var waiting = callback;
        callback = null;
        waiting?.Invoke();
    }

    private static void OnSourceFetched(IFetchableRemoteConfigSource source, bool success, bool somethingChanged)
    {
        if (source == serviceSource)
        {
            // The configuration can set its own fetch interval; without such a value, the source's
            // present interval is passed back unchanged.
            Manager.SetFetchInterval(source, Manager.GetValue(FetchIntervalKey, source.FetchInterval));
        }
    }
}
