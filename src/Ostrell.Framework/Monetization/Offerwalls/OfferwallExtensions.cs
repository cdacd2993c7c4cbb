/*
 * Both public methods look the offerwall up by exact provider name, and the first match wins.
 * OpenOfferwall does not check CanBeDisplayed: true means that an offerwall was found and asked to
 * open, not that it was shown.
 */
namespace Ostrell.Monetization;

/// <summary>Reaches the manager's offerwalls by provider.</summary>
internal static class OfferwallExtensions
{
    extension(IMonetizationManager manager)
    {
        public bool CanDisplayOfferwall(string provider) => manager.FindOfferwall(provider)?.CanBeDisplayed == true;

        /// <summary>False when the provider has no offerwall here.</summary>
        public bool OpenOfferwall(string provider)
        {
            var offerwall = manager.FindOfferwall(provider);
            offerwall?.DisplayOfferwall(manager.IabConsentManager, manager.TargetingData, manager.UrlOpener);
            return offerwall is not null;
        }

        private IOfferwall? FindOfferwall(string provider) => manager.Offerwalls.Find(offerwall => offerwall.Provider == provider);
    }
}
