/*
 * Drives the launch from process setup to the home screen. OnStart sets up the services, creates
 * the queue and subscribes to it before adding the steps, so no report is missed. Each progress
 * report moves the target and renews the watchdog's deadline; OnUpdate then draws the bar towards
 * the target and checks that deadline. Completion fills the bar and opens the home screen after a
 * short delay.
 */
using System.Globalization;
using Ostrell.Cache;
using Ostrell.Notifs;
using Ostrell.Tracker;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The first screen of every launch: it runs the start-up steps behind a progress bar, then leads home.</summary>
public sealed partial class LoadingScreen : BaseScreen
{
    private const string SplashImageUrlCacheKey = "splash_image_url";
    private const string BaseTips = "screen.loading.tip_";
    private const int MaxTips = 99;
    private const float HandOverDelay = 0.3f;

    private static readonly TimeSpan watchdogPatience = TimeSpan.FromSeconds(60);

    private ProgressBar progressBar = null!;
    private Node progressBarObject = null!;
    private ImageLoader splashImage = null!;
    private LocalizeText tipsLocalizeSpace = null!;
    private Node appleDisclaimer = null!;
    private LoadingQueue loadingQueue = null!;
    private float currentProgress;
    private float targetProgress;
    private DateTime? timeoutDate;
    private bool timeoutDone;

    public static LoadingScreen? Instance { get; private set; }

    private Node TipsRootObject { get; set; } = null!;

    protected override void OnAwake()
    {
        Instance = this;
        SetSplashUrl(null);
        appleDisclaimer.SetActive(false);
    }

    protected override void OnStart()
    {
        // Comes first because the steps added below use the services that it initializes.
        SetUpProcess();
        progressBar.Value = 0;
        OnLoadingProgress(0);

        loadingQueue = LoadingQueue.Create(this);
        loadingQueue.DebugLogs = true;
        loadingQueue.OnLoadingProgress += OnLoadingProgress;
        loadingQueue.OnLoadingComplete += OnLoadingComplete;
        AddSteps(loadingQueue);

        tipsLocalizeSpace.SetKey(ChooseTip());
    }

    protected override void OnUpdate()
    {
        // Each frame halves the gap: with a target of 0.8 the bar goes from 0 to 0.4, 0.6 and 0.7.
        // A target of 1, or one below the current value, is taken at once.
        var isCatchingUp = targetProgress < 1 && currentProgress < targetProgress;
        progressBar.Value = currentProgress = isCatchingUp ? float.Lerp(currentProgress, targetProgress, 0.5f) : targetProgress;
        // A null deadline makes the comparison false, which is how the watchdog is switched off.
        if (loadingQueue.IsRunning() && Clock.Now > timeoutDate)
        {
            Timeout();
        }
    }

    private static void SetUpProcess()
    {
        Services.Init();
        App.TargetFrameRate = 60;
        PlayerGameSettings.Instance.Init();
        App.KeepsScreenAwake = true;
        // Keeps number and date formatting on this thread independent of the device's language.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        DeviceUtilities.RequestAdvertisingIdentifierAsync();
        CacheManager.GetCache(FileManager.CacheNamespace, useCryptography: false).CleanUp(deleteEmptyFile: false);
        StoreEventTracker.StartTracking();
        LocalNotifsManager.DebugLogsEnabled = AppSettings.Debug;
    }

    /// <summary>Null stands for the address of the last launch. A picture that is already shown stays.</summary>
    private void SetSplashUrl(string? url)
    {
        var cache = CacheManager.GetCache("default");
        url ??= cache.IsCacheValid(SplashImageUrlCacheKey) ? cache.GetData(SplashImageUrlCacheKey) : null;
        // Only the display is skipped when a picture is set; the address below is still cached, so
        // a new one appears at the next launch.
        if (string.IsNullOrEmpty(splashImage.GetUrl()))
        {
            Log.Info($"LoadingScreen - SetSplashUrl() {url}");
            splashImage.SetUrl(url);
        }

        if (string.IsNullOrEmpty(url))
        {
            cache.ClearData(SplashImageUrlCacheKey);
        }
        else
        {
            cache.SetData(SplashImageUrlCacheKey, url, splashImage.CacheTime);
        }
    }

    /// <summary>Each translated tip is equally likely, though their number is known only at the end.</summary>
    private string ChooseTip()
    {
        var choice = "";
        for (var number = 1; number <= MaxTips; number++)
        {
            var key = $"{BaseTips}{number:00}";
            var tip = key.Localize();
            // An untranslated key comes back empty or as itself. The first gap ends the search, so
            // tips must be numbered from 01 without holes.
            if (string.IsNullOrEmpty(tip) || tip == key)
            {
                break;
            }

            // Tip n replaces the choice with probability 1/n. With three tips, the first is always
            // taken, then survives with 1/2 and 2/3, which makes 1/3; the others also end at 1/3.
            choice = Dice.Source.NextSingle() <= 1f / number ? key : choice;
        }

        // With no tip the whole panel is hidden, and the caller sets an empty key.
        TipsRootObject.SetActive(choice.Length > 0);
        return choice;
    }

    private void OnLoadingProgress(float progress)
    {
        targetProgress = progress;
        // Every report grants another 60 seconds. After one timeout the deadline stays null, so a
        // launch reports at most one stalled step.
        timeoutDate = timeoutDone ? null : Clock.Now + watchdogPatience;
    }

    /// <summary>Only reports the stalled step; loading goes on.</summary>
    private void Timeout()
    {
        (timeoutDone, timeoutDate) = (true, null);
        var step = loadingQueue.GetCurrentItem();
        TrackerManager.TrackEvent("AppLoadingTimeout", new() { ["loadingItem"] = step });
        Log.Warning($"LoadingScreen - Timeout() realtimeSinceStartup={Clock.RealTime} currentLoadingItem={step}");
    }

    private void OnLoadingComplete()
    {
        OnLoadingProgress(1);
        TrackerManager.TrackEventOnce("loading_complete");
        After(HandOverDelay, () => NavigateTo(ScreenType.HomeScreen));
    }
}
