/*
 * Lays out the loading screen, with the splash image at the back, logo and slogan hung from the
 * top, and tip, progress bar, disclaimer and version stacked at the bottom. The template's lambda
 * assigns the screen's fields while it builds, and OnAwake and OnStart depend on them.
 */
using Ostrell.Cache;

namespace Pomvar;

public sealed partial class LoadingScreen
{
    public static ScreenTemplate<LoadingScreen> Template { get; } = new(ScreenType.LoadingScreen, screen => Ui.Backdrop(Art.Stage).With(
        screen.splashImage = new Picture { Fit = PictureFit.Cover }.Object.Add(new ImageLoader { FadeDuration = Theme.SlowTime }),
        Ui.Image(Art.Logo, Art.TitleLogoWidth).CenterOn(Anchor.Top, y: -Art.TitleLogoHeight),
        Ui.Overline("screen.loading.slogan").Colored(Theme.SecondaryText.Lighten(0.4f)).Sized(984, 60).CenterOn(Anchor.Top, y: -1030),
        Ui.Column(
                screen.TipsRootObject = Tip(screen.tipsLocalizeSpace = Ui.Paragraph().Left().Font(Theme.CaptionText).Localized()),
                screen.progressBarObject = Bar(screen.progressBar = Ui.Progress(Color.White, 28)),
                screen.appleDisclaimer = Ui.SmallPrint("screen.loading.disclaimer"),
                Ui.SmallPrint().Tall(96).Configure(version => version.Having(new AppVersionText(version))))
            .Gap(Theme.Margin)
            .Dock(Edge.Bottom, insets: new(2 * Theme.Margin, Theme.Margin))))
    { BackBehaviour = ScreenBackBehaviour.Exit };

    private static Stack Tip(Node text) => Ui.Row(Ui.Image(Art.GoldStar, 72), text.Grow()).Padded(36, 32).On(Theme.Well, Theme.TileRadius);

    /// <summary>
    /// Returns the frame around the bar, which is kept apart from the bar itself: hiding
    /// progressBarObject removes both, while progressBar only takes the value.
    /// </summary>
    private static Stack Bar(ProgressBar progress)
    {
        progress.Bar.Having(new Gradient(Theme.GoldTop, Theme.GoldBottom));
        return Ui.Column(progress).Padded(8).On(Theme.Glass);
    }
}
