/*
 * Builds the pieces of the draw screen that the controller animates, and fills its fields on the
 * way. A piece must therefore be built before a method that drives it runs. The footer line, the
 * flash and the home button's pulse start inactive, and their clips switch them on. The clips'
 * state names are the constants with which the rest of the class triggers them, so both sides must
 * change together.
 */
namespace Pomvar;

// Its pieces lie all over the draw screen, whose template asks for each and puts it in its place.
public sealed partial class DrawAnimationsController
{
    private const string IdleState = "Idle";
    /// <summary>
    /// The result panels' hidden state is dimmed to this, not invisible.
    /// </summary>
    private const float WaitingPanelOpacity = 0.7f;
    /// <summary>
    /// Handed to Then, between the line's entry and its fade-out, so it sets how long the message
    /// can be read.
    /// </summary>
    private const float GoodNumberTime = 2.2f;

    private static Sprite SoloGridIcon => Icons.Of(Icon.Grid);

    private static Sprite MultiGridIcon => Icons.Of(Icon.LayersTriple);

    /// <summary>Hides the loading and the fast-forward.</summary>
    internal Picture BuildCurtain(Sprite sky) => Ui.Backdrop(sky)
        .Configure(curtain => curtain.CatchesTaps = false)
        .With(Ui.Spinner().EasingIn(delay: Theme.SlowTime))
        .Having(startFadeTransition = new() { PlaysOnEnable = false, DeactivatesAfterOut = true });

    internal T AsHomeButton<T>(T button)
        where T : Node
    {
        var pulse = Ui.Pulse(Theme.GoldTop, Theme.Target / 2);
        // The clip only switches the pulse on and has no step that ends it, so the highlight
        // stays.
        highlightHomeButtonAnimator = new Animator()
            .State(IdleState)
            .State(HighlightTrigger, clip => clip.On(pulse).ActiveTo(true));
        return button.With(pulse.Inactive()).Having(highlightHomeButtonAnimator);
    }

    /// <summary>How many grids win something, and the flash that drops into that count.</summary>
    internal Stack BuildPrizeCounter()
    {
        var gift = Ui.Image(Art.Gift, 48);
        var flash = Ui.Tag(Theme.Success, numberOfPrizesWonFlashText = Ui.Figure().Colored(Theme.Ink)).Tall(68).Fit(height: false);
        // The last delay and the move back to the count add up to FlashTime. FlashNewPrizes waits
        // just as long before it writes the new total, so the number changes as the flash arrives.
        numberOfPrizesWonAnimation = new Animator()
            .State(IdleState)
            .State(FlashState, clip => clip
                .On(flash).ActiveTo(true).ShiftTo(0, 76).ScaleTo(0).ScaleTo(1, Theme.EaseTime, Ease.OutBack)
                .Delay(FlashTime - Theme.EaseTime).ShiftTo(0, 0, Theme.EaseTime, Ease.InBack).ScaleTo(0.4f, Theme.EaseTime, Ease.InBack)
                .Then().ActiveTo(false)
                .On(gift).ScaleTo(1.5f).ScaleTo(1, Theme.SlowTime));
        // Holds the total alone; the increase goes to the flash's own label.
        numberOfPrizesWonText = Ui.Figure().Font(Theme.BodyText).Named("PrizesWon");
        return Ui.Row(gift, numberOfPrizesWonText, flash.Pin(Anchor.Center).Inactive()).Gap(10).Having(numberOfPrizesWonAnimation);
    }

    internal SceneObject BuildFooter()
    {
        // The marble carries the ball's number, and the sentence beside it takes one parameter,
        // the count of grids that hold it. ShowGoodNumber fills in both before it triggers the
        // clip.
        var line = Ui.Row(
                Ui.Image(Art.Marble(Color.White), 76).With(footerGoodNumberText = Ui.TagText().Font(Theme.CaptionText).Colored(Theme.Ink)),
                footerGoodGridsLocalizeText = Ui.Body().OneLine().Colored(Theme.Ink).Localized("screen.draw.goodNumber", parameters: 1))
            .Gap(16)
            .Padded(new Insets(8, 0, 36, 0))
            .Tall(88)
            .Fit(height: false)
            .On(Theme.Success);
        // The line is made active first and inactive last, so it takes part in the screen only
        // while its message runs. Its opacity and offset are reset at the start, so a repeated
        // trigger begins from the same pose.
        footerDrawAnimator = new Animator()
            .State(IdleState)
            .State(GoodNumberTrigger, clip => clip
                .On(line).ActiveTo(true).FadeTo(0).ShiftTo(0, -40).FadeTo(1, Theme.EaseTime).ShiftTo(0, 0, Theme.SlowTime, Ease.OutBack)
                .Then(GoodNumberTime).FadeTo(0, Theme.EaseTime)
                .Then().ActiveTo(false));
        // This fades the whole footer, apart from the clip that fades its line. It waits for
        // PlayDrawFinishedAnimation, hence no play on enable.
        footerTransitionFade = new() { PlaysOnEnable = false };
        return Ui.Group(line.Pin(Anchor.Center).Inactive()).Having(footerDrawAnimator, footerTransitionFade, new Layer());
    }

    /// <summary>What shows in front of the drum: the best-grid badge, and at last the invitation to play again.</summary>
    internal DrawAnimationsController BuildCenterpiece(Action playAgain)
    {
        // The group takes the full size and the pulse half of it, so that both follow one number.
        const float hintSize = 132;
        var banner = Ui.Column(
                Ui.Group(multigridPulseEffect = Ui.Pulse(Theme.GoldTop, hintSize / 2), multiGridAvailableHint = Ui.Image(SoloGridIcon, 76))
                    .Sized(hintSize)
                    .On(Theme.Violet)
                    .Aligned(Alignment.Center),
                Ui.Column(Ui.Title("screen.draw.finished"), Ui.Paragraph("screen.draw.finished.hint")).Gap(4),
                Ui.GoldButton("screen.draw.playAgain", playAgain))
            .Gap(28)
            .Padded(Theme.Margin)
            .Wide(760)
            .Fit(width: false)
            .Having(Ui.Outline(Theme.Violet, Theme.CardRadius, width: 3).Colored(Theme.CardTop), new Layer { Opaque = true });
        // Idle holds the banner at scale 0, from which the trigger lets it spring up after a short
        // delay.
        drawFinishedAnimator = new Animator()
            .State(IdleState, clip => clip.ScaleTo(0))
            .State(DrawFinishedTrigger, clip => clip.Delay(Theme.EaseTime).ScaleTo(1, Theme.SlowTime, Ease.OutBack));
        return this.With(YourMaxGrid, banner.Having(drawFinishedAnimator));
    }

    /// <summary>
    /// Each call makes a new transition, so that the three panels don't share one.
    /// </summary>
    private static FadeTransition PanelFade() => new() { Hidden = WaitingPanelOpacity };
}
