/*
 * Lays out the full-screen advert and stores the parts that change during the countdown in fields
 * of the view. TemplateOf builds the poster, brand, picture, texts and progress bar, and Controls
 * the top row. ShowProgress in the other half of the class then decides which controls are
 * visible, so the row holds the controls for every phase at once.
 */
using Pomvar;
using Icon = Material.Icons.MaterialIconKind;

namespace Zintor;

public sealed partial class FullScreenAdvert
{
    /// <summary>
    /// These fields are filled while the template builds the view, so nothing may touch them before
    /// Build has returned.
    /// </summary>
    private ProgressBar progress = null!;
    private Label countdown = null!;
    private Node timer = null!;
    private Node rewardHint = null!;
    private Node rewardEarned = null!;
    private Node skipButton = null!;
    private Node closeButton = null!;

    /// <summary>
    /// Escape goes to the same Close as the two crosses, so it cannot dismiss an advert that the
    /// buttons would not.
    /// </summary>
    private static Template<FullScreenAdvert> TemplateOf(Advert advert) => new(view => Ui.Backdrop(advert.Poster)
        .OnLayer(Layers.Ads)
        .Having(new EscapeHandler(view.Close), new FadeTransition { In = { Duration = Theme.EaseTime } })
        .With(
            view.Controls().Dock(Edge.Top, Theme.Target, new(Theme.Margin, 44)),
            AdvertViews.Brand(advert, Theme.DisplayText).Dock(Edge.Top, 160, new(Theme.Margin, 210)).EasingIn(),
            Ui.Group(Hovering(Ui.Image(advert.Hero, 720))).Sized(720).CenterOn(Anchor.Top, y: -770).PoppingIn(0.1f),
            Ui.Column(
                    Ui.Text(advert.HeadlineKey, 76, FontWeight.ExtraBold),
                    Ui.Text(advert.PitchKey, Theme.HeadingText, FontWeight.Regular),
                    Ui.Space(Theme.Gap),
                    Ui.Row(Ui.Glyph(Icon.Storefront).Colored(Theme.GoldTop), Ui.Text("advert.inStore", Theme.BodyText))
                        .Padded(Theme.Margin, 0)
                        .Tall(Theme.ButtonHeight)
                        .On(Theme.Well, Theme.FieldRadius)
                        .Aligned(Alignment.Center))
                .Dock(Edge.Bottom, insets: new(2 * Theme.Margin, 220))
                .EasingIn(0.25f),
            Ui.Column(Ui.SmallPrint("advert.invented").Colored(Color.White.WithAlpha(0.7f)), view.progress = Ui.Progress(Color.White, 12))
                .Dock(Edge.Bottom, insets: new(Theme.Margin, Theme.Margin))));

    /// <summary>
    /// Swings the picture between offsets 16 and -16 without end, 1.4 seconds each way, so a full
    /// cycle takes 2.8 seconds.
    /// </summary>
    private static Picture Hovering(Picture hero)
    {
        hero.Glides = true;
        hero.ShiftTo(0, 16, 1.4f, Ease.InOutSine).Then().ShiftTo(0, -16, 1.4f, Ease.InOutSine).Loop();
        return hero;
    }

    private static ThemedButton Cross(string name, Action onClick, Color disc, Color ink) =>
        Ui.Group(Ui.Glyph(Icon.Close).Colored(ink)).Sized(Theme.Target).On(disc).Named(name).Tappable(onClick);

    /// <summary>
    /// The skip and close buttons share one action and differ in looks, name and the phase in which
    /// ShowProgress activates them. A new control that depends on the countdown needs a field here
    /// and a line there.
    /// </summary>
    private Stack Controls() => Ui.Row(
            AdvertViews.Mark(),
            Ui.Spacer(),
            rewardHint = Ui.Text("advert.watchToTheEnd", Theme.CaptionText, FontWeight.SemiBold).OneLine(),
            rewardEarned = Ui.Tag(Theme.Success, Ui.TagText("advert.rewardEarned").Colored(Theme.Ink)).Tall(64).PoppingIn(),
            timer = Ui.Group(countdown = Ui.Figure()).Sized(Theme.Target).On(Theme.Well),
            skipButton = Cross("SkipAd", Close, Theme.Glass, Color.White),
            closeButton = Cross("CloseAd", Close, Color.White, Theme.Ink).PoppingIn())
        .Gap(16);
}
