/*
 * Lays out two stacked option buttons under the message. CaptionedBy hands out their labels, so
 * that Show can override the "yes" and "no" they start with.
 */
namespace Pomvar;

public sealed partial class TwoOptionsPopup
{
    public static Template<TwoOptionsPopup> Template { get; } = new(popup => Ui.Dialog(
        popup.Emblem = Ui.Emblem(Icon.CallSplit, Theme.Violet),
        popup.WarningEmblem = Ui.WarningEmblem(),
        popup.TitleText = Ui.Title(),
        popup.ContentText = Ui.Paragraph(),
        Ui.Column(
            Ui.GoldButton("text.yes", popup.ClickFirst).CaptionedBy(out popup.firstOptionText),
            Ui.VioletButton("text.no", popup.ClickSecond).CaptionedBy(out popup.secondOptionText)),
        popup.cancelButton = Ui.CloseButton(popup.ClickCancel)));
}
