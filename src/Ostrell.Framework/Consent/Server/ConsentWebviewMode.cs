namespace Ostrell.Consent;

/// <summary>Which consents the consent page shows.</summary>
public enum ConsentWebviewMode
{
    AppStart_ShowUnknownConsents,
    AppStart_ShowUnknownAndRevokedConsents,
    Edit,
}
