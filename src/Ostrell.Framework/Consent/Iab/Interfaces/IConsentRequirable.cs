namespace Ostrell.Consent;

/// <summary>A wrapper of an outside SDK that must follow the player's consent.</summary>
public interface IConsentRequirable
{
    void UpdateConsent();

    void HandleDataDeletion();
}
