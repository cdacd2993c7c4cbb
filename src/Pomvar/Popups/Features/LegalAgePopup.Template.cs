/*
 * Lays out the birth date dialog, whose confirm button starts disabled until OnDateChange finds
 * the date accepted. The date field and the popup share one AgeChecker, which OnAwake gives its
 * target age.
 */
namespace Pomvar;

public sealed partial class LegalAgePopup
{
    public static Template<LegalAgePopup> Template { get; } = new(popup => Ui.Dialog(
        Ui.Emblem(Icon.CakeVariant, Theme.Violet),
        Ui.Title("popup.legalAge.title"),
        popup.minAgeLocalizeText = Ui.Paragraph().Localized("popup.legalAge.text", parameters: 1),
        Ui.Column(
            popup.birthdayPickerInput = Ui.DateField("form.birthDate", onChange: null, popup.ageChecker = new()),
            popup.yesButton = Ui.GoldButton("popup.legalAge.confirm", popup.ClickYes).Configure(button => button.Interactable = false))
            .Gap(Theme.SmallGap)));
}
