/*
 * Turns the ad service's calls into calls on the mediation SDK, and the SDK's events into the
 * adapter's own. The constructor writes the account options, and Initialize attaches the handlers
 * and starts the SDK. For each full-screen format the last loaded AdInfo is kept until the ad is
 * shown, and it backs both the readiness and the revenue answers. Banners and medium rectangles
 * share two helpers and keep no state here.
 */
namespace Ostrell.SimpleAds.Adapters;

/// <summary>Puts the ad mediation SDK behind the ad service.</summary>
public sealed class MediationNetworkAdapter : INetworkAdapter
{
    /// <summary>
    /// Read during construction, so the program must set Mediation.Sdk first; its getter throws
    /// otherwise.
    /// </summary>
    private readonly IMediationSdk sdk = Mediation.Sdk;
    private readonly Settings settings;
    /// <summary>
    /// Carries the reward from RewardEarned to the Closed event that follows it.
    /// </summary>
    private bool rewardReceived;
    /// <summary>
    /// Null means that nothing has been loaded since the last show; readiness is then false and the
    /// revenue 0.
    /// </summary>
    private AdInfo? nextInterstitialAdInfo;
    private AdInfo? nextRewardedAdInfo;
    private bool isInitializing;

    public MediationNetworkAdapter(Settings settings)
    {
        this.settings = settings;
        sdk.Options.SdkKey = settings.SdkKey;
        // A blank ID leaves the SDK's own UserId value as it is.
        if (!string.IsNullOrWhiteSpace(settings.UserId))
        {
            sdk.Options.UserId = settings.UserId;
        }

        sdk.Options.VerboseLogging = settings.VerboseLogging;
    }

    public event Action<bool>? OnInitialized;

    public event Action? OnInterstitialComplete;

    public event Action<bool>? OnRewardedComplete;

    public event Action<AdFormat>? OnAdFetched;

    public event Action<AdFormat>? OnAdLoadFailed;

    public string Name => "mediation";

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        // A second pass would attach the handlers again, and each SDK event would then be reported
        // twice.
        if (IsInitialized || isInitializing)
        {
            return;
        }

        isInitializing = true;
        sdk.Initialized += OnSdkInitialized;
        ListenToInterstitials();
        ListenToRewardedAds();
        string[] adUnitIds = [settings.InterstitialAdUnitId, settings.RewardedAdUnitId, settings.BannerAdUnitId, settings.MRecAdUnitId];
        // Only ad units that are set reach the SDK: with just a rewarded ID "r1", the list is
        // ["r1"].
        sdk.Initialize([.. adUnitIds.Where(id => !string.IsNullOrEmpty(id))]);
    }

    public void FetchInterstitial() => sdk.Interstitial.Load(settings.InterstitialAdUnitId);

    public bool IsInterstitialReady() => nextInterstitialAdInfo is not null && sdk.Interstitial.IsReady(settings.InterstitialAdUnitId);

    public double GetNextInterstitialRevenue() => nextInterstitialAdInfo?.Revenue ?? 0;

    public void DisplayInterstitial(string placementName)
    {
        // Cleared before Show, so that the spent ad stops counting as ready, and an ad that loads
        // during the call is not wiped out.
        nextInterstitialAdInfo = null;
        sdk.Interstitial.Show(settings.InterstitialAdUnitId, placementName);
    }

    public void FetchRewarded() => sdk.Rewarded.Load(settings.RewardedAdUnitId);

    public bool IsRewardedReady() => nextRewardedAdInfo is not null && sdk.Rewarded.IsReady(settings.RewardedAdUnitId);

    public double GetNextRewardedRevenue() => nextRewardedAdInfo?.Revenue ?? 0;

    public void DisplayRewarded(string placementName)
    {
        nextRewardedAdInfo = null;
        // Without this reset, a reward from an earlier ad would count for one that is closed too
        // soon.
        rewardReceived = false;
        sdk.Rewarded.Show(settings.RewardedAdUnitId, placementName);
    }

    public void CreateBanner() => CreateHidden(sdk.Banner, settings.BannerAdUnitId, settings.BannerPosition);

    public void ShowBanner(string placementName) => Show(sdk.Banner, settings.BannerAdUnitId, placementName);

    public void HideBanner() => sdk.Banner.Hide(settings.BannerAdUnitId);

    public void DestroyBanner() => sdk.Banner.Destroy(settings.BannerAdUnitId);

    public void CreateMRec() => CreateHidden(sdk.MRec, settings.MRecAdUnitId, settings.MRecPosition);

    public void ShowMRec(string placementName) => Show(sdk.MRec, settings.MRecAdUnitId, placementName);

    public void HideMRec() => sdk.MRec.Hide(settings.MRecAdUnitId);

    public void DestroyMRec() => sdk.MRec.Destroy(settings.MRecAdUnitId);

    /// <summary>
    /// Only HasUserConsent follows the argument; the other two options get the same values whatever
    /// the player chose.
    /// </summary>
    public void UpdateConsent(bool hasConsent)
    {
        sdk.Options.HasUserConsent = hasConsent;
        sdk.Options.IsAgeRestrictedUser = false;
        sdk.Options.DoNotSell = true;
    }

    /// <summary>
    /// Create takes no visibility argument, so Hide follows at once to keep the adapter's rule that
    /// views are created hidden.
    /// </summary>
    private static void CreateHidden(IAdViews views, string adUnitId, AdViewPosition position)
    {
        views.Create(adUnitId, position);
        views.Hide(adUnitId);
    }

    /// <summary>
    /// The placement is set first, so that it is in place when the view appears.
    /// </summary>
    private static void Show(IAdViews views, string adUnitId, string placementName)
    {
        views.SetPlacement(adUnitId, placementName);
        views.Show(adUnitId);
    }

    /// <summary>
    /// IsInitialized means that the start has ended, not that it succeeded; the SDK's flag goes
    /// only to the listeners. It is set before the event, so that a listener that checks it sees
    /// true.
    /// </summary>
    private void OnSdkInitialized(bool isSuccess)
    {
        isInitializing = false;
        IsInitialized = true;
        OnInitialized?.Invoke(isSuccess);
    }

    /// <summary>
    /// DisplayFailed and Closed lead to the same event, because a show ends in one or the other and
    /// the ad service waits for it to call back and reload.
    /// </summary>
    private void ListenToInterstitials()
    {
        sdk.Interstitial.Loaded += ad =>
        {
            // Stored before the event, so that listeners already find the ad ready and its revenue
            // known.
            nextInterstitialAdInfo = ad;
            OnAdFetched?.Invoke(AdFormat.Interstitial);
        };
        sdk.Interstitial.DisplayFailed += _ => OnInterstitialComplete?.Invoke();
        sdk.Interstitial.Closed += _ => OnInterstitialComplete?.Invoke();
        sdk.Interstitial.LoadFailed += _ => OnAdLoadFailed?.Invoke(AdFormat.Interstitial);
    }

    private void ListenToRewardedAds()
    {
        sdk.Rewarded.Loaded += ad =>
        {
            nextRewardedAdInfo = ad;
            OnAdFetched?.Invoke(AdFormat.Rewarded);
        };
        sdk.Rewarded.DisplayFailed += _ => OnRewardedComplete?.Invoke(false);
        sdk.Rewarded.RewardEarned += _ => rewardReceived = true;
        // RewardEarned followed by Closed reports true, Closed alone reports false, and a failed
        // show reports false directly.
        sdk.Rewarded.Closed += _ => OnRewardedComplete?.Invoke(rewardReceived);
        sdk.Rewarded.LoadFailed += _ => OnAdLoadFailed?.Invoke(AdFormat.Rewarded);
    }

    /// <summary>The app's account with the network. A format without an ad unit is not used.</summary>
    public sealed record Settings
    {
        public string SdkKey { get; init; } = "";

        public string? UserId { get; init; }

        public string InterstitialAdUnitId { get; init; } = "";

        public string RewardedAdUnitId { get; init; } = "";

        public string BannerAdUnitId { get; init; } = "";

        /// <summary>
        /// Left unset, this is TopLeft, the first value of the enum.
        /// </summary>
        public AdViewPosition BannerPosition { get; init; }

        public string MRecAdUnitId { get; init; } = "";

        public AdViewPosition MRecPosition { get; init; }

        public bool VerboseLogging { get; init; }
    }
}
