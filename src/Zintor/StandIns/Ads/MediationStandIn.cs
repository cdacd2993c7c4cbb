/*
 * Sells invented adverts to the ad formats and passes on their display reports. The constructor
 * gives each format object a reference to this one; the full-screen ones call back to Serves and
 * Sell when loading and to AnnounceDisplay when showing. Initialize must have run, and an SDK key
 * be set, before Serves accepts an ad unit.
 */
using Ostrell.SimpleAds.Adapters;
using Ostrell.Tracker;

namespace Zintor;

/// <summary>Stands in for the ad mediation SDK: it shows the adverts of invented partners in the window.</summary>
public sealed class MediationStandIn : IMediationSdk, IAdDisplayNotifier
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;
    private const double OpeningPrice = 0.02;

    private IReadOnlyList<string> adUnitIds = [];
    /// <summary>
    /// A single count for all sales, whatever the format, so it drives both the choice of advert
    /// and the falling price.
    /// </summary>
    private int adsSold;

    public MediationStandIn(AdSettings settings)
    {
        Interstitial = new FullScreenAdsStandIn(this, new("INTER", InterstitialSeconds, Rewards: false), settings.ServesInterstitials);
        // Both rewarded formats follow the same setting, so they have stock or lack it together.
        Rewarded = new FullScreenAdsStandIn(this, new("REWARDED", RewardedSeconds, Rewards: true), settings.ServesRewarded);
        RewardedInterstitial =
            new FullScreenAdsStandIn(this, new("REWARDED_INTER", RewardedSeconds, Rewards: true), settings.ServesRewarded);
        Banner = new AdViewsStandIn(this, AdvertViews.Banner);
        MRec = new AdViewsStandIn(this, AdvertViews.MediumRectangle);
    }

    public event Action<bool>? Initialized;

    public event Action<DisplayedAd>? FullScreenAdDisplayed;

    public bool IsInitialized { get; private set; }

    public MediationOptions Options { get; } = new();

    public MediationTargeting Targeting { get; } = new();

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    public IFullScreenAds RewardedInterstitial { get; }

    public IAdViews Banner { get; }

    public IAdViews MRec { get; }

    private bool HasKey => !string.IsNullOrWhiteSpace(Options.SdkKey);

    public void Initialize(IReadOnlyList<string> adUnitIds) => MainThread.Post(() =>
    {
        this.adUnitIds = adUnitIds;
        // Set even without a key. The event below carries whether there is one, and that is what
        // tells a listener if ads can be served.
        IsInitialized = true;
        Trace($"started with {adUnitIds.Count} ad units");
        Initialized?.Invoke(HasKey);
    });

    /// <summary>
    /// The key is read on each call, so one that is set after Initialize still counts. Until
    /// Initialize has run the list is empty and no unit is served.
    /// </summary>
    internal bool Serves(string adUnitId) => HasKey && adUnitIds.Contains(adUnitId);

    /// <summary>Each ad pays a little less than the one before, so an app that shows the best-paid one shows the formats in turn.</summary>
    internal (Advert Advert, double Revenue) Sell()
    {
        // Sale 0 earns 0.02, sale 1 about 0.0198 and sale 100 earns 0.01. The price keeps falling
        // but stays above zero.
        var sale = adsSold++;
        return (Advert.All[sale % Advert.All.Count], OpeningPrice / (1 + (sale / 100.0)));
    }

    internal void AnnounceDisplay(DisplayedAd ad)
    {
        Trace($"displayed {ad.Format} at {ad.Placement}");
        FullScreenAdDisplayed?.Invoke(ad);
    }

    internal void Trace(string message)
    {
        if (Options.VerboseLogging)
        {
            Log.Info($"MediationStandIn - {message}");
        }
    }
}
