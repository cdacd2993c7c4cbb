/*
 * Builds the counter's view and wires the coin burst to it. The burst is created before the pill
 * because its particles need the coin as target. During a burst each arriving particle plays the
 * sound and bumps the coin, and the end of the burst calls OnAnimationEnded, which writes the new
 * balance and lets the per-tick refresh work again.
 */
namespace Pomvar;

public sealed partial class PointsCounter
{
    public static Template<PointsCounter> Template { get; } = new(counter =>
    {
        var coin = Ui.Image(Art.Coin, 64);
        counter.addPointSound = Sounds.Coin;
        counter.rewardParticles = CoinsFlyingTo(coin);
        counter.rewardParticles.OnAnimationEnd.Bind(counter.OnAnimationEnded);
        // A lambda, so that pointsText is read when the burst ends; the label is only created
        // further down, and the field is still null here.
        counter.rewardParticles.OnAnimationEnd.Bind(() => Bump(counter.pointsText));
        counter.rewardParticles.OnParticleEnter.Bind(counter.PlayCoinsSound);
        counter.rewardParticles.OnParticleEnter.Bind(() => Bump(coin));
        return Ui.Pill(
                Ui.Group(coin).Sized(88).Named("Points").Tappable(counter.OnClickIcon).Configure(button => button.TargetGraphic = coin),
                counter.pointsText = Ui.Figure(),
                counter.rewardParticles.Sized(0).Pin(Anchor.Bottom, 60, -380).OnLayer(Layers.Tutorials))
            .Gap(4)
            .Padded(new Insets(0, 0, 28, 0))
            .Wishing(element => element.MinWidth = 220)
            .WithTooltip(Ui.Tooltip(counter.tooltipText = Ui.BubbleText()));
    });

    private static RewardParticlesFX CoinsFlyingTo(Node target)
    {
        var coins = new ParticleEmitter
        {
            Sprite = Art.Coin,
            Target = target,
            Lifetime = (1, 1.9f),
            Speed = (300, 900),
            Drag = 3,
            Size = (52, 76),
            EndScale = 0.7f,
            Spin = (-200, 200),
        };
        return coins.Object.Add(new RewardParticlesFX(coins));
    }

    private static void Bump(Node node) => node.ScaleTo(1.2f).ScaleTo(1, Theme.EaseTime);
}
