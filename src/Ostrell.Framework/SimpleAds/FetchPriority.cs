namespace Ostrell.SimpleAds;

/// <summary>Which full-screen format is loaded first once the network has started.</summary>
public enum FetchPriority
{
    InterstitialFirst,
    RewardedFirst,
    Both,
}
