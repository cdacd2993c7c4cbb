/*
 * Lays out a title, a text box and two buttons, and fills the fields that Show sets up.
 */
namespace Pomvar;

public sealed partial class InputPopup
{
    public static Template<InputPopup> Template { get; } = new(popup => Ui.Dialog(
        Ui.Emblem(Icon.Pencil, Theme.Violet),
        popup.titleText = Ui.Title(),
        popup.inputText = Field(popup.OnInputChanged),
        Ui.EvenRow(
            Ui.QuietButton("text.cancel", popup.ClickCancel),
            popup.okButton = Ui.GoldButton("text.ok", popup.ClickOk).CaptionedBy(out popup.buttonText))));

    /// <summary>
    /// Binds the callback to each change of the text, which is how OnInputChanged comes to enable
    /// or disable the OK button.
    /// </summary>
    private static TextBox Field(Action<string> onChange) =>
        new TextBox { Padding = new(32, 24), FontSize = Theme.BodyText, Placeholder = { Color = Theme.FaintText } }
            .Tall(Theme.FieldHeight)
            .On(Theme.Well, Theme.FieldRadius)
            .Configure(field => field.OnValueChanged.Bind(onChange));
}
