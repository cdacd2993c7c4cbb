namespace Ostrell.Consent;

/// <summary>The TCF special features, by their numbers (not masks).</summary>
public static class IabSpecialFeature
{
    public const int PreciseGeolocation = 1;
    public const int ScanDeviceCharacteristics = 2;
}
