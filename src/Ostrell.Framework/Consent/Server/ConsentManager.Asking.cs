/*
 * Decides whether the user still has consents to answer and drives the asking. AskConsent stores
 * the callback, then CheckConsents either finishes at once through DispatchOnConsentCallback or
 * opens the page. With a server, closing the page leads to a new read and back into CheckConsents,
 * so the round repeats until no consent is unknown or an error ends it. The item lists built here
 * also fill the page's payload.
 */
namespace Ostrell.Consent;

public partial class ConsentManager
{
    private Action<string?>? onConsentCallback;

    public bool ShouldAskConsent()
    {
        if (!IsInit)
        {
            Log.Error("ConsentManager - ShouldAskConsent() - Consent not recovery, you have to call this method after initialization");
            return false;
        }

        if (ConsentData?.Consents is null)
        {
            Log.Error($"ConsentManager - ShouldAskConsent() - {NoConsentGiven}");
            return false;
        }

        return UnknownConsents().Count > 0;
    }

    /// <summary>Opens the consent page when answers are missing, and calls back once none is.</summary>
    public virtual void AskConsent(Action<string?>? onConsentCallback)
    {
        this.onConsentCallback = onConsentCallback;
        if (IsInit)
        {
            CheckConsents();
        }
        else
        {
            Log.Error($"ConsentManager - AskConsent() - {NotInitialized}");
        }
    }

    protected virtual void DispatchOnConsentCallback(string? exception)
    {
        // The overlay goes before the callback runs, and the field is cleared so that the next
        // opening creates a new one.
        loader?.Destroy();
        loader = null;
        onConsentCallback?.Invoke(exception);
    }

    private void CheckConsents()
    {
        if (ConsentData?.Consents is null)
        {
            Log.Info($"ConsentManager - CheckConsents() - {NoConsentGiven}");
            DispatchOnConsentCallback(null);
        }
        else if (UnknownConsents().Count == 0)
        {
            Log.Info("ConsentManager - CheckConsents() - The user has already given his consents");
            // Registered items learn the statuses before the callback, which may already depend on
            // them.
            UpdateRegisteredItems();
            DispatchOnConsentCallback(null);
        }
        else if (GetConsentStatus(ConsentID.Cgu) == ConsentStatus.Granted)
        {
            Log.Info("ConsentManager - CheckConsents() - The user has given cgu consent but has consents with unknown status");
            // With the terms granted, Edit mode offers the other consents and leaves the terms
            // out.
            TryOpenWebview(ConsentWebviewMode.Edit);
        }
        else
        {
            TryOpenWebview(ConsentData.InitConsentWebviewMode);
        }
    }

    private List<ConsentItemData> EditableConsents() =>
        ConsentData?.Consents?.FindAll(item => item.ConsentId != nameof(ConsentID.Cgu)) ?? [];

    private List<ConsentItemData> UnknownConsents() =>
        UnknownOrRevokedConsents().FindAll(item => item.ConsentStatus == ConsentStatus.Unknown);

    /// <summary>
    /// Writes to the shared items, so even ShouldAskConsent can change a status. A mandatory
    /// revoked consent becomes Unknown and is asked again; an optional revoked one stays Revoked
    /// and is in this list but not in UnknownConsents.
    /// </summary>
    private List<ConsentItemData> UnknownOrRevokedConsents()
    {
        var consents = ConsentData?.Consents ?? [];

        // A mandatory consent that was revoked counts as never answered.
        foreach (var item in consents.Where(item => item is { IsMandatory: true, ConsentStatus: ConsentStatus.Revoked }))
        {
            item.ConsentStatus = ConsentStatus.Unknown;
        }

        return consents.FindAll(item => item.ConsentStatus is ConsentStatus.Unknown or ConsentStatus.Revoked);
    }
}
