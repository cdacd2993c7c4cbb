namespace Ostrell.Consent;

/// <summary>The iOS tracking-authorisation states. Their names end up in an analytics event.</summary>
public enum AuthorizationTrackingStatus
{
    NOT_DETERMINED,
    RESTRICTED,
    DENIED,
    AUTHORIZED,
}
