/*
 * Ties the accept button to the age box, when the remote configuration asks for one. Close looks
 * at the result and returns without closing unless it is Ok.
 */
using Ostrell.MaterialUI;
using Ostrell.RemoteConfig;
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The terms of use, perhaps with a box to confirm one's age. Only accepting them closes it.</summary>
public sealed partial class CGUPopup : BasePopup
{
    private CheckboxButton ageCheck = null!;
    private Button validationButton = null!;

    /// <summary>
    /// "B" is also the fallback, so without a configured value the box is shown.
    /// </summary>
    private static bool AsksForAge => RemoteConfigManager.Instance.GetValue("AGE_CONFIRMATION", "B") == "B";

    public void Show()
    {
        SetActive(true);
        ageCheck.SetActive(AsksForAge);
        if (AsksForAge)
        {
            ageCheck.Uncheck();
            // Sets the button from the cleared box at once, so that accepting waits for a tick.
            OnAgeConfirmation(ageCheck.ButtonChecked);
            TrackerManager.TrackEvent("Popup/CGUWithLegalAge/Show");
        }
    }

    public void ClickOk() => Close(PopupResult.Ok);

    public void OnAgeConfirmation(bool res) => validationButton.Interactable = res;

    public override void Close()
    {
        Log.Info($"CGUPopup - Close() result={Result}");
        if (Result != PopupResult.Ok)
        {
            return;
        }

        if (AsksForAge)
        {
            TrackerManager.TrackEvent("Popup/CGUWithLegalAge/Ok");
        }

        base.Close();
    }
}
