/*
 * Fetches the schedule and keeps track of when it is next due. Load starts a request or joins the
 * running one, and OnDrawLoaded takes the answer: a failure only plans a retry, while a success
 * stores the draws, looks for new ones, applies the cache versions and then answers the waiting
 * callers. The callers gather in loadCallback, and isLoading keeps a second request from starting
 * meanwhile. NextRefresh is only a due time, which Load and GetDraw compare with the clock.
 */
using Ostrell.Api;
using Ostrell.Tracker;
using DrawMainData = Pomvar.ApiData.Draws.DrawMainData;

namespace Pomvar;

public sealed partial class DrawManager
{
    /// <summary>The preference that holds the time of the backend's latest winner.</summary>
    public const string LastWinnerFromServerTsKey = "lastWinnerFromServerTsKey";

    private const string UserCacheVersionKey = "userCacheVersion";
    private const string GlobalCacheVersionKey = "globalCacheVersion";
    private const string DebugFailureKey = "__draw_main_failed__";

    private const double RefreshSeconds = 120;
    private const double RetrySeconds = 30;
    private const double MinRefreshSeconds = 5;
    private const double DefaultRefreshDelay = 10;
    private const double ExpiryWithoutDraws = 86400;
    private const double ExpiryOfEndedDraw = 10;
    private const double MaxExpiry = 200;

    private Action<bool>? loadCallback;
    private bool isLoading;
    /// <summary>
    /// Set when the application's focus changes during a request; OnDrawLoaded then discards that
    /// answer and asks again.
    /// </summary>
    private bool isAnswerLate;
    /// <summary>
    /// True from the first failure until the next success, so that a streak is tracked once.
    /// </summary>
    private bool loadDrawError;

    public DateTime NextRefresh { get; private set; } = Clock.Now;

    public bool NeedRefresh() => TimeToNextRefresh() <= TimeSpan.Zero;

    public TimeSpan TimeToNextRefresh() => NextRefresh.ToUniversalTime() - Clock.UtcNow;

    /// <summary>
    /// Only makes a reload due: the stored draws stay readable until the next answer replaces them.
    /// </summary>
    public void ClearCache() => RefreshIn(0);

    /// <summary>
    /// Loads the schedule when it is due or forced. The callback learns whether a new cache version has cleared caches; one that joins
    /// during a streak of failures waits for the next success.
    /// </summary>
    public void Load(Action<bool>? callback = null, bool forceRefresh = false)
    {
        // Even a forced call joins the running request and sends none of its own.
        if (isLoading)
        {
            loadCallback += callback;
        }
        else if (forceRefresh || NeedRefresh())
        {
            loadCallback += callback;
            isLoading = true;
            ApiManager.LoadDraws(OnDrawLoaded);
        }
        else
        {
            CheckNewDraws();
            callback?.Invoke(false);
        }
    }

    private static void NoteIfAnalysed(Draw draw)
    {
        var key = LastAnalysedKey(draw.Type);
        // The stored id only rises, so an older draw arriving later cannot undo what is known of a
        // newer one.
        if (draw.Status >= DrawStatus.Analysed && Preferences.GetInt(key) < draw.Id)
        {
            Preferences.SetInt(key, draw.Id);
        }
    }

    /// <summary>True when a version has risen, and its caches were cleared.</summary>
    private static bool ApplyCacheVersions(DrawMainData data)
    {
        var (user, global) = (Preferences.GetInt(UserCacheVersionKey), Preferences.GetInt(GlobalCacheVersionKey));
        AppSettings.StoreVersion = data.storeCacheVersion;
        var cleared = false;
        // A stored 0 means that no version has been seen yet, so a first run clears nothing. With
        // 3 stored, an incoming 4 clears the cache and an incoming 3 does not.
        if (user > 0 && user < data.userCacheVersion)
        {
            Log.Info($"DrawManager - OnDrawLoaded() oldUserCacheVersion={user} newUserCacheVersion={data.userCacheVersion}");
            ApplicationManager.Instance.ClearUserCache();
            cleared = true;
        }

        if (global > 0 && global < data.globalCacheVersion)
        {
            Log.Info($"DrawManager - OnDrawLoaded() oldGlobalCacheVersion={global} newGlobalCacheVersion={data.globalCacheVersion}");
            ApplicationManager.Instance.ClearGlobalCache();
            cleared = true;
        }

        // Stored after the comparisons, even when nothing rose; otherwise the same rise would
        // clear the caches again at each load.
        Preferences.SetInt(UserCacheVersionKey, data.userCacheVersion);
        Preferences.SetInt(GlobalCacheVersionKey, data.globalCacheVersion);
        return cleared;
    }

    private void OnDrawLoaded(IApiResponse response)
    {
        // An answer that waited while the game was minimised would set the clock of the draws back by as long.
        if (isAnswerLate)
        {
            // isLoading stays true and the callbacks stay queued, so callers go on waiting for the
            // second answer.
            isAnswerLate = false;
            ApiManager.LoadDraws(OnDrawLoaded);
            return;
        }

        isLoading = false;
        var isSabotaged = AppSettings.Debug && Preferences.GetInt(DebugFailureKey) == 1;
        if (isSabotaged || !response.TryRead(out DrawMainData data))
        {
            HandleFailedLoad();
            return;
        }

        if (loadDrawError)
        {
            TrackerManager.TrackEvent("load_draw_recovered");
            loadDrawError = false;
        }

        // Listeners read draws while they are stored, and must not find a reload due.
        RefreshIn(RefreshSeconds);
        StoreDraws(data);
        CheckNewDraws();
        DrawTimer.CanResyncTimer = true;
        var cleared = ApplyCacheVersions(data);
        Preferences.SetString(LastWinnerFromServerTsKey, data.lastWinnerTs.NullIfBlank() ?? "0");
        ApplicationManager.Instance.DispatchFreshDataReceived();
        AnswerWaitingCallers(cleared);
    }

    private void HandleFailedLoad()
    {
        // The draws already stored are kept. Only the first failure of a streak answers the
        // callers, with false; those who join later stay queued through further failures.
        RefreshIn(RetrySeconds);
        if (!loadDrawError)
        {
            loadDrawError = true;
            TrackerManager.TrackError("failed_to_get_draws");
            AnswerWaitingCallers(false);
        }
    }

    /// <summary>
    /// Entries are replaced by type and never removed here, so a type missing from the answer keeps
    /// its earlier draw.
    /// </summary>
    private void StoreDraws(DrawMainData data)
    {
        var reader = new DrawReader(data.serverTs);
        foreach (var draw in DrawReader.Usable(data.previous).Select(reader.ReadPrevious))
        {
            StorePrevious(draw);
        }

        var expiresIn = ExpiryWithoutDraws;
        foreach (var draw in DrawReader.Usable(data.current).Select(reader.ReadCurrent))
        {
            draw.CheckStatus();
            NoteIfAnalysed(draw);
            var endsIn = draw.GetEndDelay().TotalSeconds;
            // Running draws ending in 300 and 90 seconds give 90. One that has already ended sets
            // the wait to 10, and a later one in the loop can only lower that.
            expiresIn = endsIn > 0 ? Math.Min(expiresIn, endsIn) : ExpiryOfEndedDraw;
            CurrentDraws[draw.Type] = draw;
        }

        foreach (var draw in DrawReader.Usable(data.next).Select(reader.ReadNext))
        {
            NextDraws[draw.Type] = draw;
        }

        RefreshAfterExpiry(expiresIn, data.nextDrawRefreshDelay.ToDouble(DefaultRefreshDelay));
    }

    private void StorePrevious(Draw draw)
    {
        // A draw once known as analysed does not fall back: with id 41 stored, draw 41 arriving as
        // Over becomes Analysed, and IsAnalysingDraw does not count it.
        if (draw.Status < DrawStatus.Analysed && Preferences.GetInt(LastAnalysedKey(draw.Type)) >= draw.Id)
        {
            draw.Status = DrawStatus.Analysed;
        }

        // An archived draw is not stored, so the type's earlier entry remains, but its id is still
        // noted below as analysed.
        if (draw.Status < DrawStatus.Archived)
        {
            PreviousDraws[draw.Type] = draw;
        }

        NoteIfAnalysed(draw);
    }

    private void RefreshAfterExpiry(double expiresIn, double delay)
    {
        if (expiresIn > MaxExpiry)
        {
            Log.Warning($"DrawManager - OnDrawLoaded() expiresIn is to big : {expiresIn}");
            expiresIn = MaxExpiry;
        }

        // Can only bring forward the refresh set before storing. An end in 50 seconds plus a delay
        // of 10 gives 60; without draws, 200 plus 10 gives way to the 120 already set. The floor
        // of 5 keeps CheckNewDraws, which runs next and calls GetDraw, from finding a reload due.
        RefreshIn(Math.Min(TimeToNextRefresh().TotalSeconds, Math.Max(expiresIn + delay, MinRefreshSeconds)));
    }

    private void RefreshIn(double seconds) => NextRefresh = Clock.UtcNow.AddSeconds(seconds).ToLocalTime();

    private void AnswerWaitingCallers(bool cleared)
    {
        // Emptied first, since a caller may well load again.
        (var waiting, loadCallback) = (loadCallback, null);
        waiting?.Invoke(cleared);
    }
}
