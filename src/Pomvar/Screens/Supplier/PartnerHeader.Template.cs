/*
 * Lays out the logo beside a column of name and link, and stores each part in the field that SetUp
 * fills later.
 */
namespace Pomvar;

public sealed partial class PartnerHeader
{
    public static Template<PartnerHeader> Template { get; } = new(header => Ui.Row(
            header.slotLogo = Ui.RemotePicture().Sized(248),
            Ui.Column(header.slotName = Ui.Title().Font(68).Left().Untrusted().OneLine(), header.Link()).Gap(0).Grow())
        .Gap(40)
        .Padded(new Insets(0, 0, 0, Theme.Gap)));

    /// <summary>
    /// slotUrl is assigned while the row is built, before ThemedButton takes it as its target
    /// graphic, so the two must stay in this order.
    /// </summary>
    private Button Link() => redirectionButton = Ui.Row(
            slotUrl = Ui.Caption().Colored(Theme.Focus),
            slotUrlIcon = Ui.Glyph(Icon.OpenInNew, 36).Colored(Theme.Focus))
        .Gap(Theme.SmallGap)
        .Tall(88)
        .Aligned(Alignment.Start)
        .On(Color.Clear)
        .Named("Website")
        .Object.Add(new ThemedButton(GoToWebSite) { TargetGraphic = slotUrl });
}
