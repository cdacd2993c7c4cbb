/*
 * Builds the whole tree of the end of a draw: a popup for points, a popup for cash, the skip
 * button and the summary. The builders store the nodes, labels, emitters and animators in fields
 * as they go, and the steps of the show later fill and trigger them. Both popups share a stage and
 * an animator with the same Start and End states; the points popup adds two more for its
 * multiplier. The stage also carries the component that the End clip calls, so the two helpers
 * belong together.
 */
namespace Pomvar;

public sealed partial class EndDraw
{
    private const float SpotlightHeight = 520;
    private const float AmountSize = 170;

    /// <summary>Holds the skip button, which makes sense only while a short screen is up.</summary>
    private readonly SceneObject skipHolder = Ui.Group().Inactive();

    /// <summary>
    /// The order of the children is the order of the layers: the skip button lies above the popups,
    /// and the summary above all of them. The popups start inactive until their step switches them
    /// on.
    /// </summary>
    public static Template<EndDraw> Template { get; } = new(ending => Ui.Group(
        ending.yourPrizesDetailsGO = ending.PointsPopup().Inactive(),
        ending.yourPrizesDetailsCashGO = ending.CashPopup().Inactive(),
        ending.skipHolder.With(ending.skipButton = ending.SkipButton().Inactive()),
        ending.Summary()));

    private CaptionButton SkipButton() => Ui.QuietButton("screen.draw.skip", ForceNextStep).Wide(360).Pin(Anchor.Bottom, 0, 120);

    private Picture PointsPopup()
    {
        var hoard = Ui.Image(Art.CoinPile(3), 500, 400);
        var spotlight = new Spotlight(hoard, SpotlightHeight);
        // Made ahead of the content because the details component takes this node in its
        // constructor; the content places the same node further down.
        coeffGO = Ui.Tag(Theme.Violet, coeffText = Ui.Display().Font(88)).Padded(44, 0).Tall(128).Fit(height: false).Pin(Anchor.Center);
        var details = new YourPrizesDetails(coeffGO);
        amountText = Ui.Display().Font(AmountSize).Named("Amount");
        // Coin, amount and suffix share a row so that the animations scale them as one.
        var figure = Ui.Row(Ui.Image(Art.Coin, 132), amountText, zintPointText = Ui.Figure()).Centered().Tall(280);
        var content = Ui.Celebration(
                spotlight,
                titleText = Ui.Title().Font(72).OneLine().Colored(Theme.GoldTop),
                figure,
                Ui.Group(coeffGO, bonusRankText = Ui.Display().Colored(Theme.Success).PoppingIn()).Tall(150),
                Ui.Group(goodNumberGO = Ui.Paragraph("screen.draw.bonusGoodNumbers.hint")).Tall(110))
            .Gap(Theme.SmallGap);

        // UseCoeff swells the multiplier to 1.5 in the first half of the swing and draws it back
        // to 1 in the second, so the clip lasts CoeffSwingTime. Pulse first puts the multiplier
        // away, then lets figure and hoard jump to 1.18 and 1.12 and settle back to 1. A ScaleTo
        // without a time sets the size at once.
        yourPrizesDetailsAnimator = PopupAnimator(spotlight, hoard, figure)
            .State(UseCoeffTrigger, clip => clip
                .On(coeffGO).ScaleTo(1.5f, CoeffSwingTime / 2).ShiftTo(0, -30, CoeffSwingTime / 2)
                .Then().ScaleTo(1, CoeffSwingTime / 2, Ease.InBack).ShiftTo(0, 40, CoeffSwingTime / 2, Ease.InBack))
            .State(PulseTrigger, clip => clip
                .Do(details.DisableCoeff)
                .On(figure).ScaleTo(1.18f).ScaleTo(1, Theme.SlowTime, Ease.OutBack)
                .On(hoard).ScaleTo(1.12f).ScaleTo(1, Theme.SlowTime, Ease.OutBack));
        // The coins are listed before the content and fly behind it; the sparkles come after it
        // and fly in front.
        return Stage(coinsExplosionParticles = Fountain(Ui.CoinBurst(48)), content, sparkleExplosionParticles = Ui.SparkleBurst(40))
            .Having(yourPrizesDetailsAnimator, details);
    }

    private Picture CashPopup()
    {
        var notes = Ui.Image(Art.Cash, 480, 400);
        var spotlight = new Spotlight(notes, SpotlightHeight);
        spotlight.Tint(Theme.Success);
        var content = Ui.Celebration(
                spotlight,
                titleCashLocalizeText = Ui.Title().Font(72).OneLine().Colored(Theme.GoldTop).Localized(),
                amountCashText = Ui.Display().Font(AmountSize + AmountSwelling).Tall(280),
                Ui.Tag(Theme.Violet, rankText = Ui.Title().OneLine()).Padded(Theme.Margin, 0).Tall(Theme.Target).Aligned(Alignment.Center),
                Ui.Paragraph("screen.draw.cash.hint").Tall(164))
            .Gap(Theme.SmallGap);
        // Rays, confetti and notes lie behind the content, sparkles before it. The animator is
        // made last, as it needs amountCashText, which the content has just set.
        return Stage(
                rayExplosionParticlesCash = Ui.RayBurst(Viewport.Width),
                Ui.ConfettiRain(),
                cashExplosionParticlesCash = Fountain(Ui.CashBurst(32)),
                content,
                sparkleExplosionParticlesCash = Ui.SparkleBurst(40))
            .Having(yourPrizesDetailsCashAnimator = PopupAnimator(spotlight, notes, amountCashText));
    }

    /// <summary>
    /// Show hands this to the renderer at its start, when the popups are still inactive; without
    /// includeInactive their spotlights would not be found. With no prizes, the plain backdrop is
    /// enough.
    /// </summary>
    private void RehearseBackdrops(Painter painter)
    {
        painter.Draw(Art.Backdrop, Viewport.Area, Color.White);
        if (listPrizes.Count > 0)
        {
            painter.Draw(Art.Limelight, Viewport.Area, Color.White);
            Array.ForEach(GetAllInChildren<Spotlight>(includeInactive: true), spotlight => spotlight.Rehearse(painter));
        }
    }

    /// <summary>
    /// Gives each popup its own DrawAnimationRemoteEvents, which the End clip of PopupAnimator
    /// looks up. Null children are allowed.
    /// </summary>
    private static Picture Stage(params IEnumerable<Node?> children) =>
        Ui.Backdrop(Art.Limelight).Having(new DrawAnimationRemoteEvents()).With(children);

    /// <summary>Throws a burst high, from behind the prize.</summary>
    private static ParticleEmitter Fountain(ParticleEmitter burst) =>
        burst.Sized(0).Pin(Anchor.Center, 0, 300).Configure(self => (self.Speed, self.Lifetime) = ((900, 1900), (1.4f, 2)));

    /// <summary>The prize springs up under confetti, and its figure follows.</summary>
    private Animator PopupAnimator(Spotlight spotlight, Node prize, Node figure)
    {
        // Kept in a variable because the End clip asks the animator itself for the component
        // beside it. That works once the animator sits on a Stage; on a root without
        // DrawAnimationRemoteEvents the lookup would find nothing.
        var animator = new Animator().State("Idle");
        return animator
            .State(StartTrigger, clip => clip
                .FadeTo(0).FadeTo(1, Theme.EaseTime)
                .Do(spotlight.ThrowConfetti)
                .On(skipHolder).ActiveTo(true)
                .On(prize).ScaleTo(0).RotateTo(-20).ScaleTo(1, 0.5f, Ease.OutBack).RotateTo(0, 0.5f, Ease.OutBack)
                .On(figure).ScaleTo(0).Delay(Theme.EaseTime).ScaleTo(1, Theme.SlowTime, Ease.OutBack))
            .State(EndTrigger, clip => clip
                .FadeTo(0, Theme.EaseTime)
                .Then().Do(animator.Get<DrawAnimationRemoteEvents>()!.OnCloseAnimationEnd));
    }
}
