namespace Ostrell.Monetization;

/// <summary>The one popup of the offers engine: it shows the buttons that have a label, and can carry an extra piece.</summary>
public sealed class AllInOnePopup : Popup
{
    public Node ContentContainer { get; set; } = null!;

    public PopupButton OkButton { get; set; } = null!;

    public PopupButton YesButton { get; set; } = null!;

    public PopupButton NoButton { get; set; } = null!;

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
        OkButton.Offer(buttonOkLabel);
        YesButton.Offer(buttonYesLabel);
        NoButton.Offer(buttonNoLabel);
        var added = templateToAdd?.Instantiate(ContentContainer);
        added?.Object.SiblingIndex = 1;
        Show(content, title);
        return added;
    }

    /// <summary>A button of the popup, and its label.</summary>
    public sealed record PopupButton(Node Button, Label Label)
    {
        internal void Offer(string? text)
        {
            Label.Text = text;
            Button.SetActive(!string.IsNullOrEmpty(text));
        }
    }
}
