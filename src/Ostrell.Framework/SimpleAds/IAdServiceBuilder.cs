using Ostrell.Consent;
using Ostrell.Utilities;

namespace Ostrell.SimpleAds;

/// <summary>Puts an ad service together and starts its network.</summary>
public interface IAdServiceBuilder
{
    IAdService Build();

    IAdServiceBuilder WithFetchPriority(FetchPriority fetchPriority);

    /// <summary>Mandatory. While the app is not ready for sale, the list decides which requests may show an interstitial.</summary>
    IAdServiceBuilder SetAppReadyForSale(
        bool isAppReadyForSale, CircularList<bool> notReadyForSaleAdsFrequency, bool shouldDisplayMREC, bool shouldDisplayBanner);
}

/// <summary>The builder of an ad service that follows the player's IAB consent.</summary>
public interface IAdServiceBuilderIAB : IAdServiceBuilder
{
    IAdServiceBuilderIAB UseIabConsentManager(IIabConsentManager iabConsentManager);
}
