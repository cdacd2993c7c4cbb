/*
 * Layers a shadow, an empty cup and a flash around one centre, and on BallIn swaps the resting
 * look for the ball's entry: the cup goes, the shadow fades out and the flash plays.
 */
namespace Pomvar;

/// <summary>One cup of the bucket's ring.</summary>
public sealed class BucketSlot : Component
{
    private const int FlashFrames = 24;
    private const float ShadowSlowdown = 1.5f;

    /// <summary>
    /// The ring widens from 60 towards 130 while it fades, so frame 12 of 24 has half the alpha; at
    /// 60 frames a second it lasts 0.4 seconds, as long as BucketView holds the ball back.
    /// </summary>
    private static readonly SpriteFrame[] Flash =
    [
        .. from frame in Enumerable.Range(0, FlashFrames)
           let progress = (float)frame / FlashFrames
           select new SpriteFrame(MachineArt.Ripple, float.Lerp(60, 130, Ease.OutQuad.At(progress)), Alpha: 1 - progress),
    ];

    public static Template<BucketSlot> Template { get; } = new(slot =>
    {
        var flash = new SpriteRenderer();
        return Ui.Group(
                slot.Shadow = new FadeTransition { PlaysOnEnable = false, Out = { Delay = 0.3f, Duration = Theme.EaseTime } }
                    .Having(new Picture(Art.BallShadow))
                    .Fill(-6),
                slot.Sprite = new Picture(MachineArt.Cup).Fill(-2),
                flash.Having(slot.Anim = new(flash, [new("in", 0, FlashFrames) { FrameRate = 60 }]) { Sprites = Flash }))
            .Sized(MachineLayout.BallWidth);
    });

    /// <summary>The empty cup.</summary>
    public Picture Sprite { get; private set; } = null!;

    public Transition Shadow { get; private set; } = null!;

    public SpriteAnimator Anim { get; private set; } = null!;

    public void BallIn()
    {
        // Stays hidden until BucketView.MoveTo places the cups without animation.
        Sprite.Enabled = false;
        Shadow.Out.Delay *= ShadowSlowdown;
        Shadow.Out.Duration *= ShadowSlowdown;
        Shadow.TransitionOut();
        Anim.Play("in");
    }
}
