namespace Ostrell.Consent;

/// <summary>Runs the consent flow and answers consent queries for the whole app.</summary>
public interface IIabConsentManager : IConsentProvider, IConsentAsker, IIdfaService, IGaidService
{
    /// <summary>Raised once, when the flow first ends: test <see cref="IsConsentHandled"/> before subscribing.</summary>
    event Action? OnReadyToInitThirdPartySDK;

    CmpPreHookDel CmpPreHook { get; }

    CmpPostHookCompleteDel CmpPostHookComplete { get; }

    CmpPostHookErrorDel CmpPostHookError { get; }

    bool IsConsentHandled { get; }

    void Register(IConsentRequirable consentRequirable);

    bool IsAllPurposeAccepted();

    void HandleConsent(bool isAppReadyForSale);
}
