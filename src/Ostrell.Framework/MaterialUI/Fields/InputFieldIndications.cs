namespace Ostrell.MaterialUI;

/// <summary>The panel under a text field: a character counter while the user types, and any error.</summary>
public sealed class InputFieldIndications : Indications
{
    /// <summary>The field's character limit, and the counter's maximum.</summary>
    public int MaxChars { get; set; } = 30;

    public bool ShowMaxChars { get; set; } = true;

    public Label MaxCharsText { get; set; } = null!;

    public InputField InputField { get; set; } = null!;

    /// <summary>True while the user is typing.</summary>
    public bool Focus { get; set; }

    public string InputFieldText => InputField.GetValue();

    protected override string CheckedValue => InputFieldText;

    public override void CheckErrors()
    {
        Focus |= Checkers is not null;
        base.CheckErrors();
    }

    /// <summary>Sets the text only: the field decides when the panel opens.</summary>
    public override void SetError(string error) => ErrorText.Text = error;

    public void DisplayIndicationPanel() => Animator.SetBool(Displayed, HasErrors || (InputFieldText != "" && ShowMaxChars && Focus));

    public void UpdateGraphics()
    {
        ErrorText.Color = InputField.ErrorColor;
        MaxCharsText.Color = ShowMaxChars ? InputField.PlaceholderColor : Color.Clear;
        MaxCharsText.Text = InputFieldText == "" ? "" : $"{InputFieldText.Length} / {MaxChars}";
    }

    protected override void Wake()
    {
        ClearError();
        InputField.TextBox.CharacterLimit = MaxChars;
        base.Wake();
        UpdateGraphics();
    }
}
