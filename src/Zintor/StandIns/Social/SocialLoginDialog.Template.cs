/*
 * Lays out the sign-in dialog. Building it stores the two labels in the dialog's fields, which
 * Show fills with the name and the email afterwards. The cancel button and Escape answer false and
 * the continue button true, all through Answer, which closes the dialog.
 */
using Pomvar;

namespace Zintor;

public sealed partial class SocialLoginDialog
{
    private static Template<SocialLoginDialog> Template { get; } = new(dialog => Ui.Dialog(
            Ui.Title("socialLogin.title"),
            Ui.Row(
                    Ui.Image(Art.NeutralAvatar, 132),
                    Ui.Column(dialog.name = Ui.Heading(), dialog.email = Ui.Caption().OneLine()).Gap(0).Grow())
                .Padded(28)
                .On(Theme.Well, Theme.TileRadius),
            Ui.Paragraph("socialLogin.message"),
            Ui.EvenRow(
                Ui.QuietButton("socialLogin.cancel", () => dialog.Answer(false)),
                Ui.GoldButton("socialLogin.continue", () => dialog.Answer(true))),
            Ui.SmallPrint("socialLogin.note"))
        .Configure(veil => veil.Get<Canvas>()!.SortingLayer = Layers.Pages)
        .Having(new EscapeHandler(() => dialog.Answer(false))));
}
