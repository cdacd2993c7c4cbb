/*
 * Puts a yes and a no under the shared message, and closes with the result of the button clicked.
 */
using Ostrell.MaterialUI;

namespace Pomvar;

/// <summary>A question, perhaps with a way out and a box that says "don't ask again".</summary>
public sealed partial class YesNoPopup : MessagePopup
{
    private Label buttonYesText = null!;
    private Label buttonNoText = null!;
    private Button cancelButton = null!;
    private CheckboxButton daaCheckBox = null!;

    public void Show(
        string? content, string? title = null, bool showCancelButton = false, string? buttonYesLabel = null, string? buttonNoLabel = null,
        bool showDontAskAgain = false)
    {
        ShowMessage(content, title);
        buttonYesText.Override(buttonYesLabel);
        buttonNoText.Override(buttonNoLabel);
        daaCheckBox.SetActive(showDontAskAgain);
        cancelButton.SetActive(showCancelButton);
        // Without a cross, leaving by the default counts as a no; with one, it is a Cancel that
        // callers can tell from a no.
        DefaultResult = showCancelButton ? PopupResult.Cancel : PopupResult.No;
    }

    /// <summary>
    /// Reads the box itself and not the result, so a tick is reported whichever button was clicked.
    /// </summary>
    public bool IsDaaChecked() => daaCheckBox.ButtonChecked;

    public void ClickYes() => Close(PopupResult.Yes);

    public void ClickNo() => Close(PopupResult.No);

    public void ClickCancel() => Close(PopupResult.Cancel);
}
