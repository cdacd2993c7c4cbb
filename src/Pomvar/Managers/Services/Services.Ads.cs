/*
 * Builds the ad services from remote configuration, with AppSettings as the fallback. Both Init
 * methods read the shared IabConsentManager when they build, so Services.Init must have run, or
 * that read throws. Remote values are read at build time, so configuration should be loaded first
 * for them to count.
 */
using Ostrell.AudioAds;
using Ostrell.RemoteConfig;
using Ostrell.SimpleAds;
using Ostrell.SimpleAds.Adapters;
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class Services
{
    private const float AudioAdMuteButtonDelay = 10;

    /// <summary>Null before <see cref="InitAdsService"/>.</summary>
    public static IAdService? AdService { get; private set; }

    /// <summary>Null unless remote configuration switches audio ads on.</summary>
    public static AudioAdManager? AudioAdManager { get; private set; }

    /// <summary>
    /// Each call builds a new service and replaces the one in AdService; there is no guard against
    /// a second call as in InitAudioAds.
    /// </summary>
    public static void InitAdsService()
    {
        var isReadyForSale = ApplicationManager.IsAppReadyForSale();
        // Rewarded ads are fetched first only when LoadRewardedFirst is exactly "Y"; a missing
        // value falls back to "F" and puts interstitials first.
        AdService = new AdServiceIAB.BuilderIabConsent(new MediationNetworkAdapter(MediationSettings()))
            .UseIabConsentManager(IabConsentManager)
            .WithFetchPriority(Remote("LoadRewardedFirst", "F") == "Y" ? FetchPriority.RewardedFirst : FetchPriority.InterstitialFirst)
            .SetAppReadyForSale(isReadyForSale, new([false, false, false, true]), isReadyForSale, shouldDisplayBanner: false)
            .Build();
    }

    public static void InitAudioAds()
    {
        // Once built, further calls do nothing. While the switch is not "Y" the property stays
        // null, so a later call can still build it.
        if (AudioAdManager is not null || Remote("enable_audio_ads", "N") != "Y")
        {
            return;
        }

        AudioAdManager = new AudioAdManager.AudioAdManagerBuilder()
            .SetAppReadyForSale(ApplicationManager.IsAppReadyForSale())
            .SetConfig(AppSettings.AudioAdAppKey, iosStoreID: null, AudioAdMuteButtonDelay)
            .SetLogEnabled(AppSettings.Debug)
            .UseIabConsentManager(IabConsentManager)
            .UseTracker(OstrellTracker.Instance)
            .Build();
        AudioAdManager.Init();
    }

    private static MediationNetworkAdapter.Settings MediationSettings() => new()
    {
        SdkKey = Remote("mediation_sdk_key", AppSettings.MediationSdkKey),
        InterstitialAdUnitId = Remote("mediation_interstitial_unit", AppSettings.InterstitialAdUnitId),
        RewardedAdUnitId = Remote("mediation_rewarded_unit", AppSettings.RewardedAdUnitId),
        MRecAdUnitId = Remote("mediation_mrec_unit", AppSettings.MRecAdUnitId),
        MRecPosition = AdViewPosition.BottomCenter,
        VerboseLogging = AppSettings.Debug,
    };

    /// <summary>
    /// The fallback is given twice: to the lookup for a missing key, and after it for a null
    /// answer. An empty string returned by the lookup is not replaced.
    /// </summary>
    private static string Remote(string key, string builtIn) => RemoteConfigManager.Instance.GetValue(key, builtIn) ?? builtIn;
}
