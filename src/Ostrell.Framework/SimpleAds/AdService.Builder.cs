/*
 * Sets up one AdService in place and starts its network. The setters write straight into the
 * service's fields, so they belong before Build, which checks that the adapter and the
 * ready-for-sale settings are there and then calls Start. Build returns that same instance, and
 * each call runs Start, so call it once per builder.
 */
using Ostrell.Utilities;

namespace Ostrell.SimpleAds;

public partial class AdService
{
    /// <summary>Builds a service that knows nothing of consent.</summary>
    public class Builder : IAdServiceBuilder
    {
        private readonly AdService adService;
        /// <summary>
        /// Kept apart from the service's own isAppReadyForSale, whose default of true cannot tell
        /// whether the caller has chosen.
        /// </summary>
        private bool isAppReadyForSaleConfigured;

        public Builder(INetworkAdapter adapter)
            : this(new AdService(adapter))
        {
        }

        /// <summary>
        /// Lets a derived builder supply its own kind of AdService, as BuilderIabConsent does.
        /// </summary>
        protected Builder(AdService adService) => this.adService = adService;

        public virtual IAdService Build()
        {
            if (adService.Adapter is null)
            {
                throw new InvalidOperationException("AdService - NetworkAdapter is missing..");
            }

            if (!isAppReadyForSaleConfigured)
            {
                throw new InvalidOperationException("AdService - ReadyForSale must be configured..");
            }

            adService.Start();
            return adService;
        }

        public IAdServiceBuilder WithFetchPriority(FetchPriority fetchPriority)
        {
            adService.fetchPriority = fetchPriority;
            return this;
        }

        public IAdServiceBuilder SetAppReadyForSale(
            bool isAppReadyForSale, CircularList<bool> notReadyForSaleAdsFrequency, bool shouldDisplayMREC, bool shouldDisplayBanner)
        {
            adService.isAppReadyForSale = isAppReadyForSale;
            adService.notReadyForSaleAdsFrequency = notReadyForSaleAdsFrequency;
            adService.shouldDisplayMREC = shouldDisplayMREC;
            adService.shouldDisplayBanner = shouldDisplayBanner;
            isAppReadyForSaleConfigured = true;
            return this;
        }
    }
}
