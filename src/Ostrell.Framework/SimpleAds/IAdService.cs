namespace Ostrell.SimpleAds;

/// <summary>The app's ads, whichever network serves them.</summary>
public interface IAdService
{
    event Action? OnRewardedLoaded;

    event Action? OnInterstitialLoaded;

    bool IsInitialized { get; }

    string NetworkName { get; }

    bool IsInterstitialReady { get; }

    /// <summary>What the loaded interstitial is announced to earn; 0 without one.</summary>
    double NextInterstitialRevenue { get; }

    bool IsRewardedReady { get; }

    /// <summary>What the loaded rewarded ad is announced to earn; 0 without one.</summary>
    double NextRewardedRevenue { get; }

    /// <summary>Calls back when the ad is over, or at once when none can be shown.</summary>
    void DisplayInterstitial(Action? callback, string placementName);

    /// <summary>Calls back with whether the reward is earned, at once when no ad can be shown.</summary>
    void DisplayRewarded(Action<bool>? callback, string placementName);

    void CreateBanner();

    void ShowBanner(string placementName);

    void HideBanner();

    void DestroyBanner();

    /// <summary>False when medium rectangles are never shown, as while the app is not yet ready for sale.</summary>
    bool ShowsMRec { get; }

    void CreateMRec();

    void ShowMRec(string placementName);

    void HideMRec();

    void DestroyMRec();
}
