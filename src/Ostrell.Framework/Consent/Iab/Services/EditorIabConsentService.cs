/*
 * Answers yes to every query and completes each ask or edit synchronously, by raising its event
 * before the call returns. Subscribers must therefore be attached before the first ask, as the
 * manager's Build does.
 */
namespace Ostrell.Consent;

/// <summary>A consent platform that asks nothing, accepts everything and never fails.</summary>
public class EditorIabConsentService : IIabConsentService
{
    public event OnAskCompleteDel? OnAskComplete;

    public event OnEditCompleteDel? OnEditComplete;

    public event OnAskErrorDel? OnAskError { add { } remove { } }

    public event OnEditErrorDel? OnEditError { add { } remove { } }

    /// <summary>
    /// With no string, the manager's AskEditCmpAgain chooses AskConsent over EditConsent.
    /// </summary>
    public string? IabString => null;

    public virtual void AskConsent() => OnAskComplete?.Invoke();

    public virtual void EditConsent() => OnEditComplete?.Invoke();

    public bool IsEditConsentAvailable() => true;

    public bool IsVendorAccepted(int vendorID) => true;

    public bool IsPurposeAccepted(int purposeID) => true;

    public bool IsSpecialFeatureAccepted(int specialFeatureID) => true;
}
