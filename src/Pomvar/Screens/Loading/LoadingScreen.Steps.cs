/*
 * Defines the start-up steps and the order in which they run. An immediate step is over when its
 * method returns, while an awaited one receives a callback that it must call before the queue can
 * go on. The order carries dependencies: the environment check may wipe the preferences, so it
 * comes early; remote values are fetched before monetization and the A/B report use them; and
 * Login and Boot precede the steps that read player and application data. Login and Boot repeat
 * until they succeed.
 */
using System.Globalization;
using Ostrell.Api;
using Ostrell.Cache;
using Ostrell.RemoteConfig;
using Ostrell.Tracker;
using Ostrell.Utilities;
using Ostrell.XP;

namespace Pomvar;

public sealed partial class LoadingScreen
{
    private const string AppIdKey = "APP_ID";
    private const string EnvironmentKey = "ENV";
    private const string LastVersionKey = "LastVersion";
    private const string IsNewUserKey = "IsNewUser";
    private const string Production = "prod";

    private static ApplicationManager Application => ApplicationManager.Instance;

    private static UserManager User => UserManager.Instance;

    private static RemoteConfigManager RemoteValues => RemoteConfigManager.Instance;

    private void AddSteps(LoadingQueue queue)
    {
        queue.AddAwaited("CheckDataFolder", SavedData.WhenFolderWritable);
        queue.AddImmediate("CheckEnvironmentChanges", CheckEnvironmentChanges);
        queue.AddImmediate("InitializeAnalytics", InitializeAnalytics, weight: 10);
        queue.AddAwaited("InitializeSocialLogin", done => Services.FacebookManager.Initialize(done));
        queue.AddImmediate("HandleConsent", () => Services.IabConsentManager.HandleConsent(isAppReadyForSale: true), weight: 10);
        queue.AddAwaited("InitializeRemoteConfig", InitializeRemoteConfig, weight: 3);
        queue.AddAwaited("CheckConsent", CheckConsent);
        // Has to follow InitializeRemoteConfig, whose values it filters, and CheckConsent, which
        // holds the queue until consent is settled.
        queue.AddImmediate("InitMonetization", InitMonetization);
        queue.AddImmediate("InitAttribution", () => TrackerManager.AddTracker(new ExtendedAttributionTracker()));
        queue.AddImmediate("InitAudioAds", Services.InitAudioAds);
        queue.AddImmediate("InitializeAds", Services.InitAdsService);
        queue.AddAwaited("OpenSavedData", SavedData.WhenOpen);
        queue.AddAwaited("GetStatus", Application.GetStatus, weight: 10);
        queue.AddAwaited("Login", Login, weight: 10);
        queue.AddAwaited("SendAbTests", SendAbTests, weight: 10);
        queue.AddAwaited("Boot", Boot, weight: 10);
        // From here on the steps read what Login and Boot brought, such as the video addresses,
        // the played grids and the player's XP.
        queue.AddImmediate("PreloadFAQVideo", LoadFAQVideoInBackground);
        queue.AddImmediate("InitializeXpManager", InitializeXpManager);
        queue.AddAwaited("CheckLocation", Application.WhenLocationIsAllowed);
        queue.AddImmediate("TrackUser", TrackUser);
        queue.AddImmediate("PreloadHomeScreen", () => ScreenManager.Instance.PreloadScreen(ScreenType.HomeScreen), weight: 5);
        queue.AddImmediate("PreloadPickScreen", () => ScreenManager.Instance.PreloadScreen(ScreenType.PickScreen), weight: 5);
        queue.AddImmediate("InitializeDebugger", DebugConsole.Install);
    }

    /// <summary>An update costs the caches; another app or another environment starts from a blank installation.</summary>
    private static void CheckEnvironmentChanges()
    {
        // The enum's number is stored rather than its name, so renaming a member does not look
        // like another app.
        var appId = $"{(int)AppSettings.AppId}";
        // A missing preference falls back to the current value. On a first launch both comparisons
        // therefore find no difference, and nothing is wiped.
        var isElsewhere = Preferences.GetString(AppIdKey, appId) != appId
            || Preferences.GetString(EnvironmentKey, Production) != Production;
        if (isElsewhere || Preferences.GetString(LastVersionKey, App.Version) != App.Version)
        {
            CacheManager.DeleteAllCache();
        }

        if (isElsewhere)
        {
            // Logout and ForgetToken run before the preferences are deleted, and the save makes
            // the blank state lasting before new values are written.
            User.Logout();
            User.ForgetToken();
            Preferences.DeleteAll();
            Preferences.Save();
        }

        // Written after the possible DeleteAll, which would erase them. The next launch compares
        // against these three values.
        Preferences.SetString(AppIdKey, appId);
        Preferences.SetString(EnvironmentKey, Production);
        Preferences.SetString(LastVersionKey, App.Version);
        InterruptedRun.Recover();
    }

    private static void InitializeAnalytics()
    {
        var tracker = new AnalyticsServiceTracker(Services.IabConsentManager);
        TrackerManager.AddTracker(tracker);
        // The properties are sent from the callback, so they wait until the tracker is
        // initialized.
        tracker.Initialize(() =>
        {
            TrackerManager.TrackUserProperty("APP_ENV", "PROD");
            TrackerManager.TrackUserProperty("IS_DEBUG", AppSettings.Debug ? "Y" : "N");
        });
    }

    private void InitializeRemoteConfig(Action done) => RemoteConfigHandler.InitializeRemoteConfig(() =>
    {
        // Without a remote value the timeout becomes 10; a value that is no whole number leaves
        // the default options untouched.
        if (int.TryParse(RemoteValues.GetValue("Http_RequestTimeout", "10"), CultureInfo.InvariantCulture, out var seconds))
        {
            ApiRequest.DefaultOptions.RequestTimeout = seconds;
        }

        // Readiness for sale is asked only now that the remote configuration has been handled, and
        // it decides whether the bar shows.
        progressBarObject.SetActive(ApplicationManager.IsAppReadyForSale());
        done();
    });

    private static void CheckConsent(Action done)
    {
        // Asking first matters: if consent was settled before this step, the event may already
        // have been raised, and waiting for it would stall the queue.
        if (Services.IabConsentManager.IsConsentHandled)
        {
            done();
        }
        else
        {
            Services.IabConsentManager.OnReadyToInitThirdPartySDK += done;
        }
    }

    /// <summary>The remote values of one letter are the A/B tests.</summary>
    private static void InitMonetization()
    {
        if (ApplicationManager.IsAppReadyForSale())
        {
            // The pattern matches strings of exactly one character: "B" is kept and passed on as
            // 'B', while "10" and an empty value are left out.
            var letters = RemoteValues.GetAllValues().Where(entry => entry.Value is [_]);
            Services.MonetizationManager.Initialize(letters.ToDictionary(entry => entry.Key, entry => entry.Value[0]));
        }
    }

    /// <summary>
    /// On failure the same done is handed to the next attempt, so the queue stays on this step
    /// until a login succeeds.
    /// </summary>
    private static void Login(Action done) => User.Login(success =>
    {
        if (success)
        {
            done();
        }
        else
        {
            OfferRetry(() => Login(done));
        }
    });

    /// <summary>
    /// The result is ignored, so a failed report does not hold up the launch.
    /// </summary>
    private static void SendAbTests(Action done) => ApiManager.SendRemoteConfigAbTests(RemoteValues.GetAllValuesJson(), _ => done());

    /// <summary>
    /// Targeting data is updated before done releases the queue. The splash address comes last; if
    /// a picture is already showing, it is only stored for the next launch.
    /// </summary>
    private void Boot(Action done) => Application.Boot(
        () =>
        {
            Services.UpdateMonetizationTargetingData();
            done();
            SetSplashUrl(Application.Data.SplashImageUrl);
        },
        errorCallback: _ => OfferRetry(() => Boot(done)));

    /// <summary>
    /// However the popup is closed, the retry runs; there is no way past a failed step.
    /// </summary>
    private static void OfferRetry(Action retry) =>
        ScreenManager.Instance.CreatePopup<ConfirmPopup>().WhenClosed(retry).Show("login.failed".Localize());

    private static void LoadFAQVideoInBackground()
    {
        // Preloading is only for a player who has played no grid and has not seen the video. The
        // remote value "A" turns it off, and a missing value counts as "B", which allows it.
        if (RemoteValues.GetValue("DISPLAY_FAQ_VIDEO_ON_FIRST_LAUNCH", "B") == "A"
            || User.Misc.TotalPlayedGrids > 0
            || Preferences.GetString(FAQVideoPopup.HAS_BEEN_DISPLAYED_KEY, "F") == "Y")
        {
            return;
        }

        var (video, subtitles) = (Application.Data.FaqVideoUrl, Application.Data.FaqSubtitleUrl);
        Log.Info($"LoadingScreen - LoadFAQVideoInBackground() - faqVideoUrl={video}, faqSubtitleUrl={subtitles}");
        if (video is not null)
        {
            ScreenManager.Instance.CreatePopup<FAQVideoPopup>().PreloadVideo(video, subtitles);
        }
    }

    private static void InitializeXpManager()
    {
        // The level computer is set before the XP, so the level follows from this app's table. A
        // missing table counts as empty.
        XPManager.Instance.LevelComputer = new CustomLevelComputer(AppSettings.XpByLevel ?? []);
        XPManager.Instance.SetXP(User.MyCredits.Xp);
    }

    /// <summary>
    /// Runs after Login because it reports the user's id.
    /// </summary>
    private static void TrackUser()
    {
        TrackerManager.TrackUserProperty(IsNewUserKey, "N");
        Preferences.SetString(IsNewUserKey, "N");
        TrackerManager.TrackUserId($"{User.UserID}");
    }
}
