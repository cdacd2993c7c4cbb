/*
 * Lays out the question, its box and its two answers side by side. The box and the cross are built
 * here in any case, and Show decides whether they are seen.
 */
namespace Pomvar;

public sealed partial class YesNoPopup
{
    public static Template<YesNoPopup> Template { get; } = new(popup => Ui.Dialog(
        popup.Emblem = Ui.Emblem(Icon.Help, Theme.Violet),
        popup.WarningEmblem = Ui.WarningEmblem(),
        popup.TitleText = Ui.Title(),
        popup.ContentText = Ui.Paragraph(),
        popup.daaCheckBox = Ui.CheckBox("text.dont_ask_again"),
        Ui.EvenRow(
            Ui.QuietButton("text.no", popup.ClickNo).CaptionedBy(out popup.buttonNoText),
            Ui.GoldButton("text.yes", popup.ClickYes).CaptionedBy(out popup.buttonYesText)),
        popup.cancelButton = Ui.CloseButton(popup.ClickCancel)));
}
