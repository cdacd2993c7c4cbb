namespace Ostrell.Tracker;

/// <summary>What the mediation SDK tells of an ad that it displayed.</summary>
public sealed record DisplayedAd(
    string AdUnitId, string? Placement, string Format, string NetworkName, double Revenue, string RevenuePrecision, long LatencyMillis);

/// <summary>What analytics needs of the ad mediation SDK.</summary>
public interface IAdDisplayNotifier
{
    /// <summary>An interstitial, rewarded or rewarded-interstitial ad was displayed. Raised on the main thread.</summary>
    event Action<DisplayedAd>? FullScreenAdDisplayed;
}
