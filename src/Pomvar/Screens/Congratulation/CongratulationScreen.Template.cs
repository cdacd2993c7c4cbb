/*
 * Builds the confirmation page and assigns the views that the rest of the screen drives. Build
 * lays out the top bar, the title block, the send slider, the draw area, the two buttons and the
 * place for the advert. The helper methods store their nodes in fields as they create them, so the
 * order in which Build calls them matters. Most of the changing content starts as plain keys and
 * is set by SetUpUI and UpdateGoToLiveView when the screen starts.
 */
namespace Pomvar;

public sealed partial class CongratulationScreen
{
    private const float MedalSize = 260;
    private const float DrawViewHeight = 148;

    public static ScreenTemplate<CongratulationScreen> Template { get; } = new(ScreenType.CongratulationScreen, screen => screen.Build());

    /// <summary>
    /// These transitions wait for an explicit TransitionIn, because SetUpUI plays them only when
    /// the player comes from the pick screen. The delay staggers them: none for the title, then
    /// QuickTime for the subtitle and EaseTime for the slider.
    /// </summary>
    private static ScaleTransition Pop(float delay = 0) =>
        new() { PlaysOnEnable = false, In = { Delay = delay, Duration = Theme.SlowTime, Ease = Ease.OutBack } };

    /// <summary>The ad itself is drawn over this place, once one has loaded.</summary>
    private Stack AdPlace() => adPlace = Ui.Column(Ui.SmallPrint("screen.congratulations.ad"))
        .Centered()
        .Sized(Theme.MediumRectangle.X, Theme.MediumRectangle.Y)
        .Aligned(Alignment.Center)
        .On(Theme.Well, Theme.FieldRadius);

    private Picture Build()
    {
        // Arguments are evaluated from left to right, so SendControl has assigned sendGrids by the
        // time the drag hint reads its button. Moving tutorialView ahead of the column would read
        // a null field. The timer and the live row share one group of fixed height, since
        // UpdateGoToLiveView shows one at a time and the page should not shift.
        var page = Ui.Page(
            Ui.TopBar(Ui.Group(), GoBack, Header.Tickets(withTimer: true)).With(HomeButton()),
            Ui.Column(
                    TitleBlock().Grow(),
                    SendControl(),
                    Ui.Group(outOfLiveView = Ui.Column(DrawTimer.Template.Build()).Centered(), goToLiveView = GoToLive())
                        .Tall(DrawViewHeight),
                    Ui.Row(MoreTickets(), PlayAgain().Grow()))
                .Padded(new Insets(Theme.Margin, 0, Theme.Margin, Theme.Margin))
                .Grow(),
            AdPlace(),
            Ui.Space(Theme.Gap),
            tutorialView = Ui.Group(Hints.DragToSend(sendGrids.Button)).Fill().Inactive());
        page.Sprite = Art.Confirmation;
        // The activator is given the page's own object as its target, so it has to be created
        // after the page.
        return page.Having(new BannerActivator { TargetObject = page.Object });
    }

    /// <summary>
    /// The offset of margin, target and gap leaves room for one control at the left edge of the top
    /// bar.
    /// </summary>
    private ThemedButton HomeButton() =>
        Ui.IconButton(Icon.Home, "Home", () => NavigateTo(ScreenType.HomeScreen)).Pin(Anchor.Left, Theme.Margin + Theme.Target + Theme.Gap);

    private Stack TitleBlock()
    {
        var tick = Ui.Group(Ui.Glyph(Icon.CheckBold, 56).Colored(Theme.Ink)).Sized(88).On(Theme.Success);
        // The twinkles spread over twice the medal's width, 520 by 260, while the tick hangs on
        // its lower right corner.
        var medal = Ui.DrawTypeImage(Art.Medal, MedalSize)
            .With(tick.CenterOn(Anchor.BottomRight, -30, 34), Ui.Twinkles(2 * MedalSize, MedalSize).Fill());
        // The medal and title scale as one, while the subtitle has its own transition and follows
        // shortly after. Its keys are singular and plural starting values that Say replaces.
        return Ui.Column(
                Ui.Column(medal, Ui.Display("screen.congratulations.title").Font(88))
                    .Gap(Theme.SmallGap)
                    .Centered()
                    .Having(congratulationTransitionScale = Pop()),
                congratulationSubtitleLocalizer = Ui.Heading().Centered().Colored(Theme.GoldTop)
                    .Having(subtitleTransitionScale = Pop(Theme.QuickTime))
                    .Localized("screen.congratulations.grid_sent", parameters: 1, "screen.congratulations.grids_sent"),
                previouslySentGrids = Ui.Caption().Centered()
                    .Localized("screen.congratulations.in_draw", parameters: 1, "screen.congratulations.in_draw.plural"))
            .Gap(Theme.SmallGap)
            .Padded(new Insets(0, 0, 0, Theme.Margin))
            .Along(Alignment.Center);
    }

    /// <summary>
    /// Assigns sendGrids together with the transition, badge and particles placed on it. The badge
    /// starts hidden, and SetUpForSendGridsManually shows it once grids are waiting.
    /// </summary>
    private SendSlider SendControl() => sendGrids = SendSlider.Create(SendGrid)
        .Configure(static slider => slider.SoundCues = slider.Object.Add(new SendGridAnimator()))
        .Having(sendGridsBtnTransitionScale = Pop(Theme.EaseTime))
        .With(
            sendGridBadge = GridsBadge.Waiting().CenterOn(Anchor.TopRight, -40, -4).Inactive(),
            sendGridParticle = Ui.ConfettiBurst(300).Fill());

    /// <summary>
    /// Shown in place of the draw timer while IsLive holds; UpdateWithSwitch supplies the number of
    /// grids.
    /// </summary>
    private Stack GoToLive() => Ui.Row(
            Ui.LiveTag(),
            nbGridsOnLiveDraw = Ui.Body().Grow().Localized("toast.live.grids", parameters: 1, "toast.live.grids.plural"),
            Ui.VioletButton("screen.congratulations.watch", () => NavigateTo(ScreenType.DrawScreen)).Tall(Theme.Target))
        .Padded(28, 0)
        .OnCard(Theme.TileRadius)
        .EasingIn();

    private CaptionButton MoreTickets() =>
        Ui.QuietButton("screen.congratulations.more_tickets", ClickMoreTickets).Sized(380, Theme.MainButtonHeight);

    /// <summary>
    /// The hint attaches to this button here, but OnStart decides whether it shows, from the
    /// player's credits.
    /// </summary>
    private CaptionButton PlayAgain() => multigridHint.On(Ui.MainButton("screen.congratulations.play_again", ClickPlayGrid));
}
