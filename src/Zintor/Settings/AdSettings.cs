namespace Zintor;

/// <summary>The accounts with the ad networks, and what their stand-ins serve.</summary>
public sealed record AdSettings
{
    public string SdkKey { get; init; } = "local-mediation-key".PadRight(86, '0');

    public string InterstitialUnit { get; init; } = "00000000000000a1";

    public string RewardedUnit { get; init; } = "00000000000000a2";

    public string MediumRectangleUnit { get; init; } = "00000000000000a3";

    public string AudioAppKey { get; init; } = "00000000-0000-4000-8000-0000000000a4";

    /// <summary>False makes every load of an interstitial fail, as when a network has none to give.</summary>
    public bool ServesInterstitials { get; init; } = true;

    /// <summary>False makes every load of a rewarded ad fail.</summary>
    public bool ServesRewarded { get; init; } = true;
}
