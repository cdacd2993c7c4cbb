/*
 * Logs each ask or edit and then leaves it to the base class, which raises the completion event
 * before the call returns.
 */
using Ostrell.Consent;

namespace Ostrell.Monetization;

/// <summary>The all-accepting consent platform, with log lines.</summary>
public sealed class DemoIabConsentService : EditorIabConsentService
{
    public override void AskConsent()
    {
        Log.Info("DemoIabConsentService - AskConsent()");
        base.AskConsent();
    }

    public override void EditConsent()
    {
        Log.Info("DemoIabConsentService - EditConsent()");
        base.EditConsent();
    }

    /// <summary>
    /// True for as long as the base class accepts every mask.
    /// </summary>
    public bool IsAllPurposeAccepted() => IsPurposeAccepted(IabPurpose.All);
}
