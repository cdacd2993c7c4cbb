namespace Pomvar;

/// <summary>Asks for one text, which cannot be confirmed while it is empty.</summary>
public sealed partial class InputPopup : BasePopup
{
    private Label titleText = null!;
    private TextBox inputText = null!;
    private Label buttonText = null!;
    private Button okButton = null!;

    public InputPopup() => DefaultResult = PopupResult.Cancel;

    public float LineHeight { get; set; } = 100;

    /// <summary>The default text is only a hint in the empty field. A limit of 0 is none.</summary>
    public void Show(string? title, string? defaultText = null, string? buttonLabel = null, int linesNb = 1, int maxChars = 0)
    {
        SetActive(true);
        titleText.Text = title ?? "";
        inputText.Placeholder.Text = defaultText ?? "";
        buttonText.Override(buttonLabel);
        inputText.IsMultiline = linesNb != 1;
        if (inputText.IsMultiline)
        {
            inputText.Tall(LineHeight * linesNb);
        }

        inputText.CharacterLimit = maxChars;
        OnInputChanged("");
        inputText.Focus();
    }

    public string GetInputText() => inputText.Text;

    public void OnInputChanged(string text) => okButton.Interactable = text.Length > 0;

    public void ClickOk() => Close(PopupResult.Ok);

    public void ClickCancel() => Close(PopupResult.Cancel);
}
