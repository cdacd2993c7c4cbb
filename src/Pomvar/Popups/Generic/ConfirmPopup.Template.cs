/*
 * Lays out the message dialog and fills its fields. Both emblems are built, and ShowMessage leaves
 * one of them active, depending on Warns.
 */
namespace Pomvar;

public sealed partial class ConfirmPopup
{
    public static Template<ConfirmPopup> Template { get; } = new(popup => Ui.Dialog(
        popup.Emblem = Ui.Emblem(Icon.InformationVariant, Theme.Violet),
        popup.WarningEmblem = Ui.WarningEmblem(),
        popup.TitleText = Ui.Title(),
        popup.ContentText = Ui.Paragraph(),
        popup.okButton = Ui.GoldButton("text.ok", popup.ClickOk).CaptionedBy(out popup.buttonText),
        popup.closeButton = Ui.CloseButton(popup.ClickClose)));
}
