/*
 * Plays the consent platform behind an IabConsentManager: it shows nothing, but notes each opening
 * and waits. The test then calls Answer or Fail, which raises the event that belongs to the latest
 * opening. Builder returns a new manager builder, already wired to this instance.
 */
using Ostrell.Consent;
using Ostrell.Utilities;

namespace Zintor.TestHost;

/// <summary>A consent platform whose answers the test gives.</summary>
public sealed class FakeConsentPlatform : IIabConsentService
{
    public event OnAskCompleteDel? OnAskComplete;

    public event OnAskErrorDel? OnAskError;

    public event OnEditCompleteDel? OnEditComplete;

    public event OnEditErrorDel? OnEditError;

    public string? IabString { get; set; }

    public int Purposes { get; private set; }

    /// <summary>"ask" or "edit", for each time the platform was opened.</summary>
    public List<string> Openings { get; } = [];

    /// <summary>
    /// Only the latest opening counts. Before any opening this is false, so an answer is then
    /// reported as one to "ask".
    /// </summary>
    private bool IsEditing => Openings.LastOrDefault() == "edit";

    public IIabConsentManagerBuilder Builder() => new IabConsentManager.IabConsentManagerBuilder()
        .UseIabConsentService(this)
        .UseIdfaService(new AttIdfaService())
        .UseGaidService(new AndroidGaidService("", false))
        .UseTracker(OstrellTracker.Instance);

    public void Answer(int purposes)
    {
        // Set before the event is raised, so that a handler calling IsPurposeAccepted sees the new
        // choice.
        Purposes = purposes;
        if (IsEditing)
        {
            OnEditComplete?.Invoke();
        }
        else
        {
            OnAskComplete?.Invoke();
        }
    }

    /// <summary>
    /// Leaves Purposes as it was, so earlier choices outlive an error.
    /// </summary>
    public void Fail(int code)
    {
        if (IsEditing)
        {
            OnEditError?.Invoke(code, "oops");
        }
        else
        {
            OnAskError?.Invoke(code, "oops");
        }
    }

    public void AskConsent() => Openings.Add("ask");

    public void EditConsent() => Openings.Add("edit");

    public bool IsEditConsentAvailable() => true;

    /// <summary>
    /// Every bit of the argument must be set. With Purposes 5, 4 is accepted, but 6 is not, as 5
    /// &amp; 6 gives 4.
    /// </summary>
    public bool IsPurposeAccepted(int purposeID) => (Purposes & purposeID) == purposeID;

    public bool IsVendorAccepted(int vendorID) => false;

    public bool IsSpecialFeatureAccepted(int specialFeatureID) => false;
}
