using Ostrell.Consent;
using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>A partner's list of tasks, as the offers engine opens it.</summary>
public interface IOfferwall
{
    /// <summary>Also the id of the offer that leads to it.</summary>
    string Provider { get; }

    bool CanBeDisplayed { get; }

    void DisplayOfferwall(IIabConsentManager? iabConsentManager, TargetingData targetingData, IUrlOpener urlOpener);
}
