/*
 * Lays out the error dialog, with both emblems for ShowMessage to choose from and a line of small
 * print for the code.
 */
namespace Pomvar;

public sealed partial class ErrorPopup
{
    public static Template<ErrorPopup> Template { get; } = new(popup => Ui.Dialog(
        popup.Emblem = Ui.Emblem(Icon.ExclamationThick, Theme.Red),
        popup.WarningEmblem = Ui.WarningEmblem(),
        popup.TitleText = Ui.Title(),
        popup.ContentText = Ui.Paragraph(),
        popup.CodeText = Ui.SmallPrint(),
        Ui.GoldButton("text.ok", popup.ClickOk).CaptionedBy(out popup.buttonText)));
}
