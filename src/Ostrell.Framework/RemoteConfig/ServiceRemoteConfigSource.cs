/*
 * Runs remote configuration fetches against the plugged-in service and hands the activated values
 * to the base class. The first Fetch initializes the analytics tracker, then gives the service its
 * settings, and only then fetches; until that is done, requests wait in initCallback. Later calls
 * go straight to the service. A fetch ends in Succeed once the values are activated, or in Fail,
 * and either one clears IsFetching, which makes Fetch return at once while it is set.
 */
using Ostrell.Tracker;

namespace Ostrell.RemoteConfig;

/// <summary>The values of the analytics service's remote configuration.</summary>
public sealed class ServiceRemoteConfigSource(
    bool isMandatory, bool isDebug, ulong fetchTimeoutInSeconds, ulong cacheExpirationInSeconds,
    bool autoFetching, float fetchIntervalInSeconds)
    : StoredRemoteConfigSource("service_remote_config_values", isMandatory, autoFetching, fetchIntervalInSeconds)
{
    private readonly ulong fetchTimeoutInMilliseconds = fetchTimeoutInSeconds * 1000;
    /// <summary>
    /// Debug runs get an age of zero, and Math.Max then keeps the throttle at 0 too. Otherwise 3600
    /// seconds give a throttle of 3599000 milliseconds.
    /// </summary>
    private readonly TimeSpan cacheExpiration = TimeSpan.FromSeconds(isDebug ? 0d : cacheExpirationInSeconds);
    private bool isInitialized;
    private bool isInitializing;
    private Action? initCallback;

    /// <summary>The outside service, which the program plugs in before the first fetch.</summary>
    public static IRemoteConfigService Service
    {
        get => field ?? throw new InvalidOperationException("No remote-configuration service is plugged in.");
        set;
    }

    // A second short of the cache's age, so that the throttle never holds back a fetch that the cache no longer answers.
    private ulong MinimumFetchIntervalInMilliseconds => (ulong)Math.Max(cacheExpiration.TotalSeconds - 1, 0) * 1000;

    public override void Fetch()
    {
        if (IsFetching)
        {
            return;
        }

        if (isInitialized)
        {
            StartFetch();
            return;
        }

        // Queued before Initialize, because a start that completes at once would otherwise find
        // nothing to run.
        initCallback += StartFetch;
        if (!isInitializing)
        {
            Initialize();
        }
    }

    private void Initialize()
    {
        RemoteConfigManager.Trace("ServiceRemoteConfigSource - Initialize()");
        var tracker = TrackerManager.GetTracker<AnalyticsServiceTracker>()
            ?? throw new InvalidOperationException("Remote configuration needs the analytics service's tracker.");
        // Set only after the tracker is found, so that the exception above leaves the flag false
        // and a later Fetch tries again.
        isInitializing = true;
        tracker.Initialize(() => Service.SetSettings(fetchTimeoutInMilliseconds, MinimumFetchIntervalInMilliseconds, HandleInitialized));
    }

    private void HandleInitialized()
    {
        (isInitialized, isInitializing) = (true, false);
        var waiting = initCallback;
        initCallback = null;
        waiting?.Invoke();
    }

    private void StartFetch()
    {
        IsFetching = true;
        RemoteConfigManager.Trace("ServiceRemoteConfigSource - Start fetch()");
        Service.Fetch(cacheExpiration, HandleFetchCompleted);
    }

    private void HandleFetchCompleted()
    {
        RemoteConfigManager.Trace($"ServiceRemoteConfigSource - HandleFetchCompleted() - status={Service.LastFetchStatus}");
        if (Service.LastFetchStatus == LastFetchStatus.Success)
        {
            // The values are read inside the callback, after activation.
            Service.Activate(() => Succeed(new(Service.Values)));
        }
        else
        {
            Fail();
        }
    }
}
