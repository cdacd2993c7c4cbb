namespace Ostrell.Consent;

/// <summary>Tells what the player has consented to.</summary>
public interface IConsentProvider
{
    /// <summary>The TCF consent string; null or blank when there is none.</summary>
    string? IabString { get; }

    bool IsVendorAccepted(int vendorID);

    /// <summary>Whether every purpose in a mask of <see cref="IabPurpose"/> values is accepted.</summary>
    bool IsPurposeAccepted(int purposeID);

    bool IsSpecialFeatureAccepted(int specialFeatureID);
}
