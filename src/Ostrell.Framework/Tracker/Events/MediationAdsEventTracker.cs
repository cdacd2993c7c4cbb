namespace Ostrell.Tracker;

/// <summary>Reports each full-screen ad that was displayed, and what it earned.</summary>
public static class MediationAdsEventTracker
{
    public const string AdsRevenueCategory = "ads";

    private const string PlatformName = "mediation";

    /// <summary>The mediation SDK; the program plugs it in before the game starts.</summary>
    public static IAdDisplayNotifier? Sdk { get; set; }

    public static void StartTracking() => Sdk?.FullScreenAdDisplayed += OnAdDisplayed;

    private static void OnAdDisplayed(DisplayedAd ad)
    {
        TrackerManager.TrackEvent("ad_impression", new()
        {
            ["UnitId"] = ad.AdUnitId,
            ["PlacementName"] = ad.Placement,
            ["NetworkName"] = PlatformName,
            ["Format"] = ad.Format,
            ["MediatedNetwork"] = ad.NetworkName,
            ["Revenue"] = ad.Revenue,
            ["FetchDuration"] = ad.LatencyMillis / 1000,
            ["revenue_precision"] = ad.RevenuePrecision,
        });
        if (ad.Revenue > 0)
        {
            TrackerManager.TrackRevenue(ad.Revenue, AdsRevenueCategory, ad.Placement, "USD");
        }
    }
}
