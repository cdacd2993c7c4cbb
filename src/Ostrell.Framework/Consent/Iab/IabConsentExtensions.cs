namespace Ostrell.Consent;

/// <summary>The rule that SDK wrappers share: apply IAB consent once it is known, then only when it changes.</summary>
internal static class IabConsentExtensions
{
    /// <summary>Whether the answer for these purposes is known and differs from <paramref name="applied"/>, which then takes it.</summary>
    public static bool HasConsentChanged(this IIabConsentManager manager, int purposes, ref bool? applied, out bool hasConsent)
    {
        hasConsent = manager.IsConsentHandled && manager.IsPurposeAccepted(purposes);
        if (!manager.IsConsentHandled || applied == hasConsent)
        {
            return false;
        }

        applied = hasConsent;
        return true;
    }
}
