/*
 * Keeps the sources in order of priority, starts their fetches and decides when initialisation is
 * over. Initialize queues the callback, starts the ticks and fetches the sources; each result
 * comes back through HandleRemoteConfigFetched, which retries or records the source and checks
 * whether the mandatory ones are complete. HandleTick enforces the time-out and repeats the
 * scheduled fetches. After Reset the clock is gone, so the instance cannot be used for fetching
 * again.
 */
namespace Ostrell.RemoteConfig;

/// <summary>Answers configuration values from an ordered list of sources, and keeps those sources fetched.</summary>
public sealed partial class RemoteConfigManager
{
    private readonly List<IRemoteConfigSource> sources = [];
    private readonly List<IFetchableRemoteConfigSource> fetchableSources = [];
    /// <summary>
    /// Sources that no longer hold up initialisation: those that succeeded once, and optional ones
    /// that merely finished.
    /// </summary>
    private readonly HashSet<IRemoteConfigSource> initializedSources = [];
    /// <summary>
    /// A source is in here once its automatic fetching has begun, which is also how a second start
    /// is prevented.
    /// </summary>
    private readonly Dictionary<IFetchableRemoteConfigSource, DateTime> nextFetchDtByRemoteConfigSource = [];
    private ITimeProvider? timeProvider;
    private OnInitializedDelegate? initializedCallback;
    private bool isInitializing;
    private DateTime initTimeoutDT;

    public RemoteConfigManager(ITimeProvider timeProvider, ITickProvider? tickProvider)
    {
        this.timeProvider = timeProvider;
        TickProvider = tickProvider;
        TickProvider?.OnTick += HandleTick;
    }

    /// <summary>Raised after every fetch once the manager is initialised.</summary>
    public event OnFetchedDelegate? OnFetched;

    public event OnSourceAddedDelegate? OnSourceAdded;

    public event OnSourceFetchedDelegate? OnSourceFetched;

    public event OnRemoteConfigDeserializationFailedDelegate? OnRemoteConfigDeserializationFailed;

    public static RemoteConfigManager Instance => field ??= new(new CurrentTimeProvider(), EngineTickProvider.Instance);

    public static bool DebugLogsEnabled { get; set; }

    public ITickProvider? TickProvider { get; private set; }

    /// <summary>Whether every mandatory source has fetched successfully.</summary>
    public bool IsInitialized { get; private set; }

    private DateTime Now => timeProvider?.Now ?? throw new InvalidOperationException("A manager that was reset cannot fetch again.");

    public IReadOnlyList<IRemoteConfigSource> GetSources() => sources;

    /// <summary>
    /// Adding a source does not fetch it. A null or a source already present is ignored, which also
    /// keeps the handlers from being attached twice.
    /// </summary>
    public void AddSource(IRemoteConfigSource? source, bool isPriorityHigh = false)
    {
        if (source is null || sources.Contains(source))
        {
            return;
        }

        if (source is IFetchableRemoteConfigSource fetchable)
        {
            fetchable.OnFetched += HandleRemoteConfigFetched;
            fetchable.OnDeserializationFailed += RelayDeserializationFailure;
            fetchableSources.Add(fetchable);
        }

        // Lookups take the first source that holds a key, so position is priority. Adding A, then
        // B, then C with high priority gives C, A, B.
        sources.Insert(isPriorityHigh ? 0 : sources.Count, source);
        OnSourceAdded?.Invoke(source);
    }

    /// <summary>
    /// Answers true once the mandatory sources have fetched, or false after the time-out. Fetching goes on after a time-out,
    /// and later callers are answered on the next tick.
    /// </summary>
    public void Initialize(OnInitializedDelegate? callback, float timeout)
    {
        initializedCallback += callback;
        // The callback is then answered before Initialize returns. A call during initialisation
        // only joins the queue, and its own timeout is not used.
        if (IsInitialized)
        {
            DispatchInitCallback(true);
        }
        else if (!isInitializing)
        {
            StartInitializing(timeout);
        }
    }

    public void FetchSources()
    {
        // A copy is walked because a fetch may raise events whose handlers add sources.
        foreach (var source in fetchableSources.ToArray())
        {
            if (source.AutoFetching)
            {
                ManageAutoFetching(source);
            }
            else
            {
                source.Fetch();
            }
        }
    }

    public void ManageAutoFetching(IFetchableRemoteConfigSource source)
    {
        if (source.AutoFetching && !nextFetchDtByRemoteConfigSource.ContainsKey(source))
        {
            // Scheduled before the fetch, so that the entry exists even if the fetch calls back at
            // once.
            ScheduleNextFetch(source);
            source.Fetch();
        }
    }

    /// <summary>Changes the period of a scheduled source, and restarts that period.</summary>
    public void SetFetchInterval(IFetchableRemoteConfigSource? source, float fetchInterval)
    {
        // Sources not yet scheduled and intervals of zero or less are left alone.
        if (source is { AutoFetching: true } && fetchInterval > 0 && nextFetchDtByRemoteConfigSource.ContainsKey(source))
        {
            source.FetchInterval = fetchInterval;
            ScheduleNextFetch(source);
        }
    }

    /// <summary>Lets go of the sources, the tick and the clock, for good.</summary>
    public void Reset()
    {
        // Detached first, so a fetch that ends after the reset no longer reaches this manager.
        foreach (var source in fetchableSources)
        {
            source.OnFetched -= HandleRemoteConfigFetched;
            source.OnDeserializationFailed -= RelayDeserializationFailure;
        }

        sources.Clear();
        fetchableSources.Clear();
        initializedSources.Clear();
        nextFetchDtByRemoteConfigSource.Clear();
        IsInitialized = isInitializing = false;
        TickProvider?.OnTick -= HandleTick;
        TickProvider = null;
        timeProvider = null;
    }

    internal static void Trace(string line)
    {
        if (DebugLogsEnabled)
        {
            Log.Info(line);
        }
    }

    private void StartInitializing(float timeout)
    {
        initTimeoutDT = FromNow(timeout);
        TickProvider?.StartTick();
        if (sources.Count == 0)
        {
            Log.Warning("RemoteConfigManager - Initialize() - You should add at least one IRemoteConfigSource");
            // The flag isInitializing is still false here, so a later Initialize starts afresh
            // once sources exist.
            DispatchInitCallback(false);
            return;
        }

        isInitializing = true;
        FetchSources();
        // Without mandatory sources no fetch needs to be awaited, and this call completes
        // initialisation.
        CompleteInitializationIfReady();
    }

    private void HandleRemoteConfigFetched(IFetchableRemoteConfigSource source, bool success, bool somethingChanged)
    {
        OnSourceFetched?.Invoke(source, success, somethingChanged);
        // An optional source counts as done even when it failed. A mandatory one is asked again
        // until its first success; failures after that wait for the next regular fetch.
        if (success || !source.IsMandatory)
        {
            initializedSources.Add(source);
        }
        else if (!initializedSources.Contains(source))
        {
            source.Fetch();
        }

        var hasJustInitialized = CompleteInitializationIfReady();
        if (!IsInitialized)
        {
            return;
        }

        if (somethingChanged)
        {
            Trace("RemoteConfigManager - HandleRemoteConfigFetched() - Remote config updated");
        }

        // The fetch that completes initialisation is reported as a change even if its values
        // stayed the same, since listeners have heard nothing until then.
        OnFetched?.Invoke(somethingChanged || hasJustInitialized);
    }

    private bool CompleteInitializationIfReady()
    {
        // All is true for an empty sequence, so having no mandatory source means ready. The check
        // on isInitializing lets this succeed once only.
        var isReady = isInitializing && fetchableSources.Where(source => source.IsMandatory).All(initializedSources.Contains);
        if (isReady)
        {
            DispatchInitCallback(true);
        }

        return isReady;
    }

    /// <summary>
    /// A false answer leaves both flags as they were, so fetching goes on. Callers told false are
    /// not called again; a later success reaches them through OnFetched.
    /// </summary>
    private void DispatchInitCallback(bool success)
    {
        Trace($"RemoteConfigManager - DispatchInitCallback() - success={success}");
        if (success)
        {
            (isInitializing, IsInitialized) = (false, true);
        }

        // Emptied first, because a callback may well call Initialize again.
        var waiting = initializedCallback;
        initializedCallback = null;
        waiting?.Invoke(success);
    }

    private void HandleTick()
    {
        // After the deadline this runs on each tick until the mandatory sources succeed, but the
        // queue is emptied each time, so only new callers are answered.
        if (isInitializing && Now >= initTimeoutDT)
        {
            DispatchInitCallback(false);
        }

        // A copy again, because the loop writes to the dictionary.
        foreach (var (source, due) in nextFetchDtByRemoteConfigSource.ToArray())
        {
            if (source.AutoFetching && Now >= due)
            {
                // The next time counts from now, not from the missed due time: with an interval of
                // 60, a fetch due at 12:00:00 but noticed at 12:00:01 is next due at 12:01:01.
                ScheduleNextFetch(source);
                source.Fetch();
            }
        }
    }

    private void ScheduleNextFetch(IFetchableRemoteConfigSource source) =>
        nextFetchDtByRemoteConfigSource[source] = FromNow(source.FetchInterval);

    // An interval may come from the remote values, and a huge one would run off the calendar.
    private DateTime FromNow(float seconds) => Now.AddSeconds(Math.Min(seconds, int.MaxValue));

    private void RelayDeserializationFailure(Exception error, Type type) => OnRemoteConfigDeserializationFailed?.Invoke(error, type);
}
