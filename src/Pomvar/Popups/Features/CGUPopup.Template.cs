/*
 * Lays out the terms dialog and fills the two fields that Show and OnAgeConfirmation use, the age
 * box and the accept button.
 */
namespace Pomvar;

public sealed partial class CGUPopup
{
    public static Template<CGUPopup> Template { get; } = new(popup => Ui.Dialog(
        Ui.Image(Art.Logo, 418, 264),
        Ui.Title("popup.cgu.title"),
        Ui.Paragraph("popup.cgu.text"),
        Ui.Column(
            PageLink(Icon.FileDocumentOutline, "popup.cgu.terms", () => ApplicationManager.Instance.OpenTermsPage()),
            PageLink(Icon.ShieldLockOutline, "popup.cgu.privacy", () => ApplicationManager.Instance.OpenPrivacyPage())).Gap(0),
        popup.ageCheck = Ui.CheckBox("popup.cgu.age", popup.OnAgeConfirmation),
        popup.validationButton = Ui.GoldButton("popup.cgu.accept", popup.ClickOk)));

    /// <summary>
    /// A row that only runs its action: opening a page sets no result, so the dialog stays and
    /// still waits to be accepted.
    /// </summary>
    private static ThemedButton PageLink(Icon icon, string key, Action open) =>
        Ui.MenuRow(icon, key, open, Ui.Glyph(Icon.ChevronRight).Colored(Theme.SecondaryText));
}
