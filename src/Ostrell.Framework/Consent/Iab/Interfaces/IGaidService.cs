namespace Ostrell.Consent;

/// <summary>The Android advertising id.</summary>
public interface IGaidService
{
    string? Gaid { get; }

    bool IsLimitAdTrackingEnabled { get; }
}
