namespace Ostrell.Monetization;

/// <summary>Fires when both of the loaded ads pay too little.</summary>
public sealed class AdsMonetizationTrigger(IAdRevenueProvider adRevenueProvider, float minAdsRevenue) : IMonetizationTrigger
{
    public string MonetizationTriggerCode => MonetizationTriggerDto.MonetizationTriggerSimpleAdsCode;

    public bool ShouldBeTrigger(int currentDisplayCounter) =>
        adRevenueProvider.NextRewardedRevenue < minAdsRevenue && adRevenueProvider.NextInterstitialRevenue < minAdsRevenue;
}
