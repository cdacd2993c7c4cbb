using Ostrell.Consent;

namespace Ostrell.Utilities;

public sealed partial class FacebookManager : IConsentRequirable
{
    private const string LimitedDataUse = "LDU";

    private bool? lastConsentStatus;

    public void UpdateConsent()
    {
        if (!Sdk.IsInitialized)
        {
            return;
        }

        if (iabConsentManager is null)
        {
            var ads = ConsentManager.Instance.GetConsentStatus(ConsentID.Advertising);
            var analytics = ConsentManager.Instance.GetConsentStatus(ConsentID.Analytics);
            ApplyConsent(ads == ConsentStatus.Granted, analytics == ConsentStatus.Granted);
            Log.Info($"FacebookManager - UpdateConsent() - adsConsentStatus={ads}, analyticsConsentStatus={analytics}");
        }
        else if (iabConsentManager.HasConsentChanged(IabPurpose.Advertising, ref lastConsentStatus, out var hasConsent))
        {
            ApplyConsent(ads: hasConsent, analytics: hasConsent);
            Log.Info($"FacebookManager - UpdateIABConsent() - hasConsent={hasConsent}");
        }
    }

    public void HandleDataDeletion()
    {
    }

    private static void ApplyConsent(bool ads, bool analytics)
    {
        Sdk.SetDataProcessingOptions(ads ? [] : [LimitedDataUse]);
        Sdk.SetAutoLogAppEvents(analytics);
        Sdk.SetAdvertiserIdCollection(analytics);
    }
}
