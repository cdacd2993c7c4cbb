namespace Ostrell.SimpleAds.Adapters;

/// <summary>What the framework needs of the ad mediation SDK. Its events come on the main thread, to every listener.</summary>
public interface IMediationSdk
{
    /// <summary>The start has ended; the value is the SDK's success flag.</summary>
    event Action<bool>? Initialized;

    bool IsInitialized { get; }

    MediationOptions Options { get; }

    MediationTargeting Targeting { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds RewardedInterstitial { get; }

    IAdViews Banner { get; }

    IAdViews MRec { get; }

    void Initialize(IReadOnlyList<string> adUnitIds);
}

/// <summary>What the SDK is told of the app, and of the player's consent.</summary>
public sealed class MediationOptions
{
    public string? SdkKey { get; set; }

    public string? UserId { get; set; }

    public bool VerboseLogging { get; set; }

    public bool HasUserConsent { get; set; }

    public bool IsAgeRestrictedUser { get; set; }

    public bool DoNotSell { get; set; }
}
