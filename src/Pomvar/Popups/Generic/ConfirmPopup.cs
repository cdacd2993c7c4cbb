/*
 * Adds a button label and an optional cross to the shared message dialog, and closes with Ok or
 * Close to tell the two apart.
 */
namespace Pomvar;

/// <summary>A message with one button, and perhaps a cross to close it.</summary>
public sealed partial class ConfirmPopup : MessagePopup
{
    private Label buttonText = null!;
    private Button okButton = null!;
    private Button closeButton = null!;

    public void Show(string? content, string? title = null, bool showCloseButton = false, string? buttonLabel = null)
    {
        ShowMessage(content, title);
        buttonText.Override(buttonLabel);
        closeButton.SetActive(showCloseButton);
    }

    public void ShowOkButton() => okButton.SetActive(true);

    /// <summary>
    /// Show does not touch this button, so it stays hidden until ShowOkButton.
    /// </summary>
    public void HideOkButton() => okButton.SetActive(false);

    public void ClickOk() => Close(PopupResult.Ok);

    public void ClickClose() => Close(PopupResult.Close);
}
