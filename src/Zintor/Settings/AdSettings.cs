namespace Zintor;

/// <summary>The accounts with the ad networks, and what their stand-ins serve.</summary>
public sealed record AdSettings
{
    /// <summary>False makes every load of an interstitial fail, as when a network has none to give.</summary>
    public bool ServesInterstitials { get; init; } = true;

    /// <summary>False makes every load of a rewarded ad fail.</summary>
    public bool ServesRewarded { get; init; } = true;
}
