namespace Ostrell.SimpleAds;

/// <summary>The kinds of ad that a network serves.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    MRec,
}
