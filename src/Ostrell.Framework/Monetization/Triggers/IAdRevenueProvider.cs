namespace Ostrell.Monetization;

/// <summary>Tells what the next ads would earn.</summary>
public interface IAdRevenueProvider
{
    double NextRewardedRevenue { get; }

    double NextInterstitialRevenue { get; }
}
