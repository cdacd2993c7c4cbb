/*
 * Starts the analytics service and keeps its data collection in step with the player's consent.
 * Initialize asks the service for its dependencies, and OnDependenciesChecked takes the answer,
 * runs OnInitialized on success and then calls the waiting callbacks. The two flags give three
 * states: idle, checking and ready. A failed check returns to idle, so a later Initialize tries
 * again. Sdk and CrashReporter are static and must be set before the first call.
 */
using Ostrell.Consent;

namespace Ostrell.Tracker;

/// <summary>The hub's back end for analytics and crash reports. It holds back what it receives until the service is ready.</summary>
public partial class AnalyticsServiceTracker : ITracker, IConsentRequirable
{
    private const string InitTimerEvent = "init_analytics";
    private const string FirstLaunchPrefKey = "first_launch_key";
    private const string FirstLaunchEvent = "first_launch";
    private const string RegTsKey = "RegTs";

    private readonly IIabConsentManager? iabConsentManager;
    /// <summary>
    /// Callers waiting for the check now running; OnDependenciesChecked empties it in request
    /// order.
    /// </summary>
    private readonly Queue<Action> onInitializedCallbacks = [];
    private bool isInitialized;
    private bool isInitializing;
    /// <summary>
    /// The last answer of the IAB consent manager, null before the first. HasConsentChanged takes
    /// it by reference to tell a change from a repeat.
    /// </summary>
    private bool? lastConsentStatus;

    public AnalyticsServiceTracker(IIabConsentManager? iabConsentManager)
    {
        this.iabConsentManager = iabConsentManager;
        if (iabConsentManager is null)
        {
            Log.Warning("AnalyticsServiceTracker - iabConsentManager is null");
        }
    }

    /// <summary>The analytics service; the program plugs it in before the game starts.</summary>
    public static IAnalyticsSdk Sdk { get; set; } = null!;

    /// <summary>The crash-reporting service; the program plugs it in before the game starts.</summary>
    public static ICrashReporter CrashReporter { get; set; } = null!;

    public virtual void Initialize()
    {
        if (isInitialized || isInitializing)
        {
            return;
        }

        // Set before the check starts, because an answer given within the call clears it again;
        // set afterwards, it would stay true and block later attempts.
        isInitializing = true;
        TrackerManager.StartTimer(InitTimerEvent);
        Sdk.CheckDependencies(OnDependenciesChecked);
    }

    /// <summary>Calls back once the service has started or failed to.</summary>
    public void Initialize(Action? callback)
    {
        if (isInitialized)
        {
            callback?.Invoke();
            return;
        }

        if (callback is not null)
        {
            // Queued before Initialize, so that even an immediate answer finds the callback. If a
            // check is already running, the callback waits for that one.
            onInitializedCallbacks.Enqueue(callback);
        }

        Initialize();
    }

    public void UpdateConsent()
    {
        if (!isInitialized)
        {
            return;
        }

        if (iabConsentManager is null)
        {
            // Without an IAB manager only an explicit grant enables collection; an undecided
            // player counts as a refusal.
            var granted = ConsentManager.Instance.GetConsentStatus(ConsentID.Analytics) == ConsentStatus.Granted;
            SetCollectionEnabled(granted);
            TrackerManager.LogDebug($"AnalyticsServiceTracker - UpdateConsent() hasConsent={granted}");
        }
        else if (iabConsentManager.HasConsentChanged(IabPurpose.Measurement, ref lastConsentStatus, out var hasConsent))
        {
            SetCollectionEnabled(hasConsent);
            TrackerManager.LogDebug($"AnalyticsServiceTracker - UpdateIABConsent() hasConsent={hasConsent}");
        }
    }

    public void HandleDataDeletion()
    {
    }

    private static void SetCollectionEnabled(bool enabled)
    {
        Sdk.SetCollectionEnabled(enabled);
        CrashReporter.SetCollectionEnabled(enabled);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        isInitializing = false;
        if (status == DependencyStatus.Available)
        {
            OnInitialized();
        }
        else
        {
            Log.Warning($"AnalyticsServiceTracker - Initialize() dependencyStatus={status}");
        }

        // A callback that asks again after a failure waits for the next check.
        for (var waiting = onInitializedCallbacks.Count; waiting > 0 && onInitializedCallbacks.TryDequeue(out var callback); waiting--)
        {
            // Runs after a failure too, and the callback is not told which it was.
            Log.Guard(callback);
        }
    }

    private void OnInitialized()
    {
        // Must come before the consent registrations, since UpdateConsent does nothing while this
        // is false.
        isInitialized = true;
        Log.Written += line => CrashReporter.AddLogLine(line.Message);
        TrackerManager.LogDebug("AnalyticsServiceTracker - OnInitialized()");

        TrackRegistrationTime();
        TrackFirstLaunch();
        // Goes through the hub rather than this tracker's own TrackTimer, because the hub holds
        // the start time; the other back ends receive the timer too.
        TrackerManager.TrackTimer(InitTimerEvent);

        ConsentManager.Instance.RegisterConsent(this);
        iabConsentManager?.Register(this);
        // Replayed last, after this tracker has registered for consent.
        ReplayBufferedEvents();
    }

    private void TrackRegistrationTime()
    {
        // The time, in Unix seconds, is written only when the key is absent, so later starts
        // report the first value again.
        if (!Preferences.HasKey(RegTsKey))
        {
            Preferences.SetString(RegTsKey, $"{Clock.Provider.GetUtcNow().ToUnixTimeSeconds()}");
        }

        TrackUserProperty(RegTsKey, Preferences.GetString(RegTsKey));
    }

    private void TrackFirstLaunch()
    {
        if (Preferences.GetInt(FirstLaunchPrefKey) == 0)
        {
            // The mark is saved before the event is sent, so a run that ends in between loses the
            // event rather than sending it twice.
            Preferences.SetInt(FirstLaunchPrefKey, 1);
            Preferences.Save();
            TrackEvent(FirstLaunchEvent, null);
        }
    }
}
