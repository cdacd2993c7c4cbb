namespace Pomvar;

public sealed partial class TwoOptionsPopup
{
    public static Template<TwoOptionsPopup> Template { get; } = new(popup => Ui.Dialog(
        Ui.Emblem(Icon.CallSplit, Theme.Violet),
        popup.TitleText = Ui.Title(),
        popup.ContentText = Ui.Paragraph(),
        Ui.Column(
            popup.firstButton = Ui.GoldButton("text.yes", popup.ClickFirst),
            popup.secondButton = Ui.VioletButton("text.no", popup.ClickSecond)),
        popup.cancelButton = Ui.CloseButton(popup.ClickCancel)));
}
