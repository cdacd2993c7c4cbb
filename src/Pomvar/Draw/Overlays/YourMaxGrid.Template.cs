/*
 * Builds the badge in two variants from one layout: a star and texts on a plaque, with sparkles
 * behind. Build fills the fields that the rest of the class writes to and drives. The variants
 * differ in their sizing and in whether the plaque is visible before Show is called.
 */
namespace Pomvar;

public sealed partial class YourMaxGrid
{
    /// <summary>
    /// Shared by both variants and the sparkles' area, so that they keep the same height.
    /// </summary>
    public const float Height = 200;

    /// <summary>The badge that springs up during the show.</summary>
    public static Template<YourMaxGrid> Template { get; } = new(badge => badge.Build(startsShown: false).Sized(780, Height));

    /// <summary>The badge that stays, at the head of the summary.</summary>
    public static Template<YourMaxGrid> SummaryTemplate { get; } = new(badge => badge.Build(startsShown: true).Tall(Height));

    private SceneObject Build(bool startsShown)
    {
        var star = Ui.Image(Art.GoldStar, 140);
        var plaque = Ui.Row(
                star,
                Ui.Column(
                        yourMaxGridText = Ui.Caption().OneLine().InDrawTypeColor(),
                        nbBallsLocalizeText = Ui.Title().Font(64).OneLine().Left()
                            .Localized("screen.draw.goodBalls", parameters: 1, "screen.draw.goodBalls.plural"))
                    .Gap(0),
                coeffObject = Ui.Tag(Theme.Violet, coeffText = Ui.Title().OneLine()).Padded(28, 0).Tall(84).Fit(height: false)
                    .CenterOn(Anchor.TopRight, -72, 0))
            .Gap(32)
            .Centered()
            .Padded(36, 0)
            .Having(Ui.Outline(Theme.GoldTop, Theme.CardRadius).Colored(Theme.CardTop));

        // Idle alone decides the first look: the show's badge hides its plaque until Show, the
        // summary's has it in place. Hiding switches the plaque off only after it has shrunk.
        animator = new Animator()
            .State("Idle", clip => clip.On(plaque).ActiveTo(startsShown))
            .State(ShowTrigger, clip => clip
                .On(plaque).ActiveTo(true).ScaleTo(0.4f).ScaleTo(1, 0.3f, Ease.OutBack)
                .On(star).RotateTo(144).RotateTo(0, 0.6f, Ease.OutBack))
            .State(HideTrigger, clip => clip.On(plaque).ScaleTo(0, Theme.EaseTime, Ease.InBack).Then().ActiveTo(false));
        // The sparkles lie beside the plaque in the group, not inside it, so the clips that scale
        // or switch off the plaque leave them alone.
        sparklesParticleSystem = Ui.SparkleBurst().Configure(sparkles => sparkles.Area = new(600, Height));
        return Ui.Group(sparklesParticleSystem, plaque).Having(animator, new Layer());
    }
}
