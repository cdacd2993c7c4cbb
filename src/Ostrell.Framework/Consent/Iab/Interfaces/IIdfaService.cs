namespace Ostrell.Consent;

/// <summary>The iOS advertising id and its tracking authorisation.</summary>
public interface IIdfaService
{
    event Action<AuthorizationTrackingStatus>? OnIdfaRequestDone;

    string? Idfa { get; }

    bool IsAdvertisingTrackingEnabled { get; }

    AuthorizationTrackingStatus GetAuthorizationTrackingStatus();

    void RequestAuthorizationTracking(Action? callback);
}
