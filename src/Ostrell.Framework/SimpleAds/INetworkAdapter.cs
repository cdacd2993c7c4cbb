namespace Ostrell.SimpleAds;

/// <summary>One ad network, as the ad service drives it. It loads only when asked, and never retries.</summary>
public interface INetworkAdapter
{
    /// <summary>The network has started; the value is its own success flag.</summary>
    event Action<bool>? OnInitialized;

    /// <summary>An interstitial was closed, or failed to show.</summary>
    event Action? OnInterstitialComplete;

    /// <summary>A rewarded ad was closed, or failed to show; the value tells whether the reward was earned.</summary>
    event Action<bool>? OnRewardedComplete;

    event Action<AdFormat>? OnAdLoadFailed;

    event Action<AdFormat>? OnAdFetched;

    string? Name { get; }

    bool IsInitialized { get; }

    void Initialize();

    void FetchInterstitial();

    bool IsInterstitialReady();

    double GetNextInterstitialRevenue();

    void DisplayInterstitial(string placementName);

    void FetchRewarded();

    bool IsRewardedReady();

    double GetNextRewardedRevenue();

    void DisplayRewarded(string placementName);

    /// <summary>Creates the view hidden.</summary>
    void CreateBanner();

    void ShowBanner(string placementName);

    void HideBanner();

    void DestroyBanner();

    /// <summary>Creates the view hidden.</summary>
    void CreateMRec();

    void ShowMRec(string placementName);

    void HideMRec();

    void DestroyMRec();

    void UpdateConsent(bool hasConsent);
}
