/*
 * Lays out the banner's card and fills the label, text and transition fields that the rest of the
 * class writes to. The group starts inactive and Init activates it, while its start action calls
 * TryToShow. The card itself stays absent until the transition brings it in, so an active banner
 * may still show nothing.
 */
namespace Pomvar;

public sealed partial class PreLiveBanner
{
    public static Template<PreLiveBanner> Template { get; } = new(banner =>
        Ui.Group(banner.Card()).Having(new StartAction(banner.TryToShow)).Inactive());

    /// <summary>
    /// The close button calls the same Hide as the countdown's end, so both ways out also clear
    /// IsActive.
    /// </summary>
    private Stack Card() => Ui.Column(
            Ui.Overline("screen.draw.preLive.jackpot").InDrawTypeColor(),
            Ui.Row(Ui.DrawTypeImage(Art.Medal, 120), jackpotAmountText = Ui.Display()),
            HowToWin(),
            Ui.Row(
                    Ui.Body("screen.draw.preLive.startsIn").OneLine(),
                    drawCountDownDigitText = Ui.Title().OneLine().Colored(Theme.GoldTop).Wide(160))
                .Padded(48, 0)
                .Tall(Theme.ButtonHeight)
                .On(Theme.Well),
            Ui.CloseButton(Hide).CenterOn(Anchor.TopRight, -68, -68))
        .Gap(Theme.SmallGap)
        .Centered()
        .Padded(Theme.Margin, 0)
        .OnCard()
        .AbsentUntil(transition = new FadeTransition { Out = { Duration = Theme.SlowTime } });

    /// <summary>
    /// The caption and its tooltip each take four parameters, which Init supplies from one list;
    /// their number and order must agree with it.
    /// </summary>
    private Stack HowToWin() => Ui.Row(
            jackpotBallsLocalizedText = Ui.Caption().OneLine().Localized("screen.draw.preLive.balls", parameters: 4),
            Ui.Glyph(Icon.InformationOutline, 44).Colored(Theme.SecondaryText))
        .Gap(Theme.SmallGap)
        .Padded(Theme.Gap, 0)
        .Tall(88)
        .On(Theme.Glass.WithAlpha(0))
        .Named("HowToWin")
        .WithTooltip(Ui.Tooltip(
            tooltipLocalizeText = Ui.BubbleText().Localized("screen.draw.preLive.tooltip", parameters: 4), Edge.Top, width: 800));
}
