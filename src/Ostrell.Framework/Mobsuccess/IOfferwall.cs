using Ostrell.Consent;
using Ostrell.Utilities;

namespace Ostrell.Mobsuccess;

/// <summary>A partner's web page of tasks that earn rewards.</summary>
public interface IOfferwall
{
    string Provider { get; }

    bool CanBeDisplayed { get; }

    void DisplayOfferwall(IIabConsentManager? iabConsentManager, UserData userData, IUrlOpener urlOpener, string placementName);
}
