/*
 * Stands between the app and one network adapter. A display call checks that an ad is ready, keeps
 * the caller's callback and asks the adapter to show it; the adapter's completion event then runs
 * the callback and requests the next load. Start must run before this works, as it connects those
 * events. Readiness and revenue depend on the adapter being initialized, while banner and
 * medium-rectangle calls go to it without that check.
 */
using Ostrell.Utilities;

namespace Ostrell.SimpleAds;

/// <summary>Keeps an ad of each full-screen format loaded, shows them, and holds ads back while the app is not ready for sale.</summary>
public partial class AdService : IAdService
{
    private FetchPriority fetchPriority = FetchPriority.RewardedFirst;
    private bool isAppReadyForSale = true;
    private CircularList<bool> notReadyForSaleAdsFrequency = new([]);
    private bool shouldDisplayMREC = true;
    private bool shouldDisplayBanner = true;
    private Action? interstitialCompleteCallback;
    private Action<bool>? rewardedCompleteCallback;

    protected AdService(INetworkAdapter adapter) => Adapter = adapter;

    public event Action? OnRewardedLoaded;

    public event Action? OnInterstitialLoaded;

    public bool IsInitialized => Adapter.IsInitialized;

    public bool ShowsMRec => shouldDisplayMREC;

    public string NetworkName => string.IsNullOrWhiteSpace(Adapter.Name) ? "undefined" : Adapter.Name;

    public bool IsInterstitialReady => IsInitialized && Adapter.IsInterstitialReady();

    public double NextInterstitialRevenue => IsInitialized ? Adapter.GetNextInterstitialRevenue() : 0;

    public bool IsRewardedReady => IsInitialized && Adapter.IsRewardedReady();

    public double NextRewardedRevenue => IsInitialized ? Adapter.GetNextRewardedRevenue() : 0;

    protected INetworkAdapter Adapter { get; }

    public void DisplayInterstitial(Action? callback, string placementName)
    {
        // Next is called only while the app is not ready for sale, and then for each request, so a
        // request uses up its turn even when no interstitial is loaded.
        var isAllowed = isAppReadyForSale || notReadyForSaleAdsFrequency.Next();
        if (isAllowed && IsInterstitialReady)
        {
            // Stored before the call, because the adapter may report a failed show while
            // DisplayInterstitial is still running.
            interstitialCompleteCallback = callback;
            Adapter.DisplayInterstitial(placementName);
        }
        else
        {
            callback?.Invoke();
        }
    }

    public void DisplayRewarded(Action<bool>? callback, string placementName)
    {
        if (!isAppReadyForSale)
        {
            // While the app is not ready for sale, a rewarded request becomes an interstitial
            // request under the same frequency list. The caller gets true whether or not an ad was
            // shown.
            DisplayInterstitial(() => callback?.Invoke(true), placementName);
        }
        else if (IsRewardedReady)
        {
            rewardedCompleteCallback = callback;
            Adapter.DisplayRewarded(placementName);
        }
        else
        {
            callback?.Invoke(false);
        }
    }

    public void CreateBanner() => Adapter.CreateBanner();

    public void ShowBanner(string placementName)
    {
        if (shouldDisplayBanner)
        {
            Adapter.ShowBanner(placementName);
        }
    }

    public void HideBanner() => Adapter.HideBanner();

    public void DestroyBanner() => Adapter.DestroyBanner();

    public void CreateMRec() => Adapter.CreateMRec();

    public void ShowMRec(string placementName)
    {
        if (shouldDisplayMREC)
        {
            Adapter.ShowMRec(placementName);
        }
    }

    public void HideMRec() => Adapter.HideMRec();

    public void DestroyMRec() => Adapter.DestroyMRec();

    /// <summary>
    /// The handlers are attached before Initialize, so that a network that starts at once is not
    /// missed. The success flag is ignored: fetching begins either way.
    /// </summary>
    private void Start()
    {
        Adapter.OnInitialized += _ => StartFetching();
        Adapter.OnInterstitialComplete += OnInterstitialComplete;
        Adapter.OnRewardedComplete += OnRewardedComplete;
        Adapter.OnAdLoadFailed += OnAdLoadFailed;
        Adapter.OnAdFetched += OnAdFetched;
        Adapter.Initialize();
    }

    /// <summary>
    /// Comes for a closed ad and for one that failed to show, so the caller gets an answer in both
    /// cases. Clearing the callback keeps a later completion from running it again, and the new
    /// load is requested here because adapters load only when asked.
    /// </summary>
    private void OnInterstitialComplete()
    {
        Log.Guard(() => interstitialCompleteCallback?.Invoke());
        interstitialCompleteCallback = null;
        Adapter.FetchInterstitial();
    }

    private void OnRewardedComplete(bool completed)
    {
        Log.Guard(() => rewardedCompleteCallback?.Invoke(completed));
        rewardedCompleteCallback = null;
        Adapter.FetchRewarded();
    }
}
