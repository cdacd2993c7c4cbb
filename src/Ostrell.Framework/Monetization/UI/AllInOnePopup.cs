namespace Ostrell.Monetization;

/// <summary>The one popup of the offers engine: it shows the buttons that have a label, and can carry an extra piece.</summary>
public sealed class AllInOnePopup : Popup
{
    public Node ContentContainer { get; set; } = null!;

    public Node ButtonOkTransform { get; set; } = null!;

    public Label ButtonOkText { get; set; } = null!;

    public Node ButtonYesTransform { get; set; } = null!;

    public Label ButtonYesText { get; set; } = null!;

    public Node ButtonNoTransform { get; set; } = null!;

    public Label ButtonNoText { get; set; } = null!;

    public static AllInOnePopup Create() => MonetizationUIConfig.Required.AllInOnePopupTemplate.Instantiate();

    /// <summary>Gives the piece that it made of the template, if any.</summary>
    public Component? Show(
        string? content,
        string? title,
        string? buttonOkLabel,
        string? buttonYesLabel,
        string? buttonNoLabel,
        ITemplate<Component>? templateToAdd)
    {
        SetUpButton(ButtonOkTransform, ButtonOkText, buttonOkLabel);
        SetUpButton(ButtonYesTransform, ButtonYesText, buttonYesLabel);
        SetUpButton(ButtonNoTransform, ButtonNoText, buttonNoLabel);
        var added = templateToAdd?.Instantiate(ContentContainer);
        added?.Object.SiblingIndex = 1;
        Show(content, title);
        return added;
    }

    private static void SetUpButton(Node button, Label label, string? text)
    {
        label.Text = text;
        button.SetActive(!string.IsNullOrEmpty(text));
    }
}
