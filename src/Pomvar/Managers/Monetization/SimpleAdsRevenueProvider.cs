using Ostrell.Monetization;

namespace Pomvar;

/// <summary>Tells the triggers what the ad service's next ads would earn.</summary>
public sealed class SimpleAdsRevenueProvider : IAdRevenueProvider
{
    public double NextRewardedRevenue => Services.AdService?.NextRewardedRevenue ?? 0;

    public double NextInterstitialRevenue => Services.AdService?.NextInterstitialRevenue ?? 0;
}
