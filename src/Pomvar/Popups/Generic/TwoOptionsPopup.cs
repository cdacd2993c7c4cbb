/*
 * Puts two labelled options under the shared message and reports the one clicked as FirstOption or
 * SecondOption.
 */
namespace Pomvar;

/// <summary>A choice between two options. The back key chooses neither.</summary>
public sealed partial class TwoOptionsPopup : MessagePopup
{
    private Label firstOptionText = null!;
    private Label secondOptionText = null!;
    private Button cancelButton = null!;

    public void Show(
        string? content, string? title = null, bool showCancelButton = false, string? firstOptionLabel = null,
        string? secondOptionLabel = null)
    {
        ShowMessage(content, title);
        firstOptionText.Override(firstOptionLabel);
        secondOptionText.Override(secondOptionLabel);
        cancelButton.SetActive(showCancelButton);
        // The result for a way out other than the buttons. It follows the cross: Cancel when that
        // is shown, otherwise No, rather than SecondOption.
        DefaultResult = showCancelButton ? PopupResult.Cancel : PopupResult.No;
    }

    public void ClickFirst() => Close(PopupResult.FirstOption);

    public void ClickSecond() => Close(PopupResult.SecondOption);

    public void ClickCancel() => Close(PopupResult.Cancel);
}
