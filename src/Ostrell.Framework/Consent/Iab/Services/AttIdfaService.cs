namespace Ostrell.Consent;

/// <summary>The iOS advertising id where there is none: nothing is ever asked, and every request completes at once.</summary>
public sealed class AttIdfaService : IIdfaService
{
    public event Action<AuthorizationTrackingStatus>? OnIdfaRequestDone { add { } remove { } }

    public string? Idfa => null;

    public bool IsAdvertisingTrackingEnabled => false;

    public AuthorizationTrackingStatus GetAuthorizationTrackingStatus() => AuthorizationTrackingStatus.NOT_DETERMINED;

    public void RequestAuthorizationTracking(Action? callback) => callback?.Invoke();
}
