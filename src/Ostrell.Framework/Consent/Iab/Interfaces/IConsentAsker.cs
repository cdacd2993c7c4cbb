namespace Ostrell.Consent;

/// <summary>Asks the player for consent, or lets them change it.</summary>
public interface IConsentAsker
{
    event OnAskCompleteDel? OnAskComplete;

    event OnAskErrorDel? OnAskError;

    event OnEditCompleteDel? OnEditComplete;

    event OnEditErrorDel? OnEditError;

    void AskConsent();

    void EditConsent();

    bool IsEditConsentAvailable();
}
