namespace Pomvar;

/// <summary>Says what went wrong, with a short code that the player can quote to support.</summary>
public sealed partial class ErrorPopup : MessagePopup
{
    private Label buttonText = null!;

    public Label CodeText { get; private set; } = null!;

    public void Show(string? content, string? title = null, string? code = null, string? buttonLabel = null)
    {
        ShowMessage(content, title);
        CodeText.Text = code is null ? "" : $"#{code}";
        buttonText.Override(buttonLabel);
    }

    public void ClickOk() => Close(PopupResult.Ok);
}
