/*
 * Holds the state that the consent flow shares and answers questions about it. Modules register an
 * IConsentRequirable to be told when to apply the consents, or read one status by its id. The
 * answers come from ConsentData, which initialization fills and later server reads replace.
 */
namespace Ostrell.Consent;

/// <summary>
/// Consents kept on a server, cached on the device and collected on a web page. Its callbacks take an error text, null on success.
/// </summary>
public partial class ConsentManager
{
    private const string NotInitialized = "Consent manager not initialized";
    private const string NoConsentGiven = "No consent was given by the server";

    private readonly List<IConsentRequirable> consentRequirableItems = [];

    public static ConsentManager Instance { get; } = new();

    /// <summary>The address of the consent page when the consent data names none.</summary>
    public static string DefaultWebviewUrl { get; set; } = "http://localhost/consent";

    public bool IsInit { get; private set; }

    public int LanguageId { get; set; }

    public string? SpinnerText { get; set; }

    protected ConsentData? ConsentData { get; set; }

    /// <summary>
    /// A repeated registration is logged and not added, yet the item is still updated below if the
    /// terms are answered.
    /// </summary>
    public void RegisterConsent(IConsentRequirable consent)
    {
        if (consentRequirableItems.Contains(consent))
        {
            Log.Error($"ConsentManager - RegisterConsent() - Consent from={consent.GetType()} already registered");
        }
        else
        {
            consentRequirableItems.Add(consent);
        }

        // Catches up an item that registers after the update pass of initialization.
        if (IsInit && AreTermsAnswered())
        {
            consent.UpdateConsent();
        }
    }

    public ConsentStatus GetConsentStatus(ConsentID consentId)
    {
        if (!IsInit)
        {
            return Unknown("Consent not recovery, return Unknown");
        }

        if (ConsentData?.Consents is not { } consents)
        {
            return Unknown("No consents found");
        }

        // Letter case is ignored, so "CGU" matches Cgu. An id that is not listed is logged and
        // reported as Unknown.
        return consents.Find(item => consentId.ToString().Equals(item.ConsentId, StringComparison.OrdinalIgnoreCase))?.ConsentStatus
            ?? Unknown("Consent id not found in consents");

        static ConsentStatus Unknown(string reason)
        {
            Log.Error($"ConsentManager - GetConsentStatus() - {reason}");
            return ConsentStatus.Unknown;
        }
    }

    /// <summary>
    /// A refusal is an answer too, so Revoked counts.
    /// </summary>
    private bool AreTermsAnswered() => GetConsentStatus(ConsentID.Cgu) != ConsentStatus.Unknown;

    /// <summary>
    /// Runs over a copy, because an item may register another one during its update, and changing
    /// the list inside its own ForEach would throw.
    /// </summary>
    private void UpdateRegisteredItems() => consentRequirableItems.ToList().ForEach(item => item.UpdateConsent());
}
