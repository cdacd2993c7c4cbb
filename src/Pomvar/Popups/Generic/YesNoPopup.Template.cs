namespace Pomvar;

public sealed partial class YesNoPopup
{
    public static Template<YesNoPopup> Template { get; } = new(popup => Ui.Dialog(
        Ui.Emblem(Icon.Help, Theme.Violet),
        popup.TitleText = Ui.Title(),
        popup.ContentText = Ui.Paragraph(),
        popup.dontAskAgain = Ui.CheckBox("text.dont_ask_again"),
        Ui.EvenRow(
            popup.noButton = Ui.QuietButton("text.no", popup.ClickNo),
            popup.yesButton = Ui.GoldButton("text.yes", popup.ClickYes)),
        popup.cancelButton = Ui.CloseButton(popup.ClickCancel)));
}
