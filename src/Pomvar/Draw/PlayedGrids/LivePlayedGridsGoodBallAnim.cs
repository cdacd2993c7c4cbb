namespace Pomvar;

/// <summary>The halo on the number that has just been drawn: it bursts, and stays as a golden ring.</summary>
public sealed class LivePlayedGridsGoodBallAnim : Component
{
    private const string GoodBallState = "GoodBall";

    private static readonly Sprite Ring = new(100, 100, canvas => canvas.Disc(50, 50, 47, Brush.Line(Theme.GoldTop, 5)));

    private Animator animator = null!;

    public static Template<LivePlayedGridsGoodBallAnim> Template { get; } = new(halo =>
    {
        var (flash, wave) = (new Picture(Art.Dot), new Picture(Ring));
        halo.animator = new Animator().State(GoodBallState, clip => clip
            .On(flash).FadeTo(1).FadeTo(0, 0.6f, Ease.InQuad)
            .On(wave).ScaleTo(1).FadeTo(1).ScaleTo(1.9f, 0.8f).FadeTo(0, 0.8f, Ease.InQuad));
        return Ui.Group(flash, new Picture(Ring), wave).Fill(-2).Having(halo.animator);
    });

    /// <summary>The seconds since the ball landed, so that a recycled row carries on where the halo stood.</summary>
    public float AnimationProgression { get; set; }

    protected override void OnEnable() => animator.Play(GoodBallState, AnimationProgression);
}
