namespace Pomvar;

/// <summary>Shows a frame's number on a sphere of the ball's colour, whose light stays put while the number rolls.</summary>
public sealed class BallRenderer : SpriteRenderer
{
    private const float HaloScale = 1.7f;
    private const int Sparkles = 9;

    // The body and face of a ball held up, kept as pixels while they stay as they are, as the halo breathes around them: copying
    // them costs less than stretching them anew at each frame.
    private readonly KeptPicture held = new();
    private readonly Action<Painter> drawHeld;
    private SpriteFrame heldFrame;
    private SpriteFrame? stepped;
    private bool isHeld;

    public BallRenderer() => drawHeld = painter => DrawBodyAndFace(painter, heldFrame);

    public bool IsBlue { get; set => Change(ref field, value); } = true;

    // The halo of the largest size that shows, and the sparkles, which fly out to eight tenths of the width and are 52 wide.
    protected override float Extent(SpriteFrame frame)
    {
        var glory = BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth);
        var halo = BallFrames.Share(frame.Width, BallFrames.ShownWidth, BallFrames.CloseUpWidth) > 0 ? BallFrames.CloseUpWidth : BallFrames.ShownWidth;
        return Math.Max(base.Extent(frame), glory > 0 ? Math.Max(halo * HaloScale, (1.6f * frame.Width) + 52) : 0);
    }

    // The halo breathes and the sparkles fly by the clock, so a ball in its glory is drawn anew at each frame, even held still.
    // Whether it is held is settled here, so that every picture of a frame is drawn the same way.
    protected override void LateStep()
    {
        (isHeld, stepped) = (Frame == stepped, Frame);
        if (Frame is { } frame && IsInGlory(frame))
        {
            RedrawInPlace();
        }
        else if (held.Version is not null)
        {
            held.Dispose();
        }
    }

    protected override void OnDestroy() => held.Dispose();

    protected override void DrawFrame(Painter painter, SpriteFrame frame)
    {
        var glory = BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth);
        var closeness = BallFrames.Share(frame.Width, BallFrames.ShownWidth, BallFrames.CloseUpWidth);
        DrawHalo(painter, frame.Center, BallFrames.ShownWidth, glory - closeness);
        DrawHalo(painter, frame.Center, BallFrames.CloseUpWidth, closeness);

        // A ball on the move would paint its kept pixels anew at each frame, and copy them too; a rehearsal draws other frames.
        // Kept, the face lies on the body before both go over the halo, which gives the same pixels while the body is opaque.
        var isStill = isHeld && Frame == stepped && stepped is { } still && frame == still with { Center = Object.Rect.Center + still.Center };
        if (isStill && glory > 0 && painter.Alpha >= 1 && Color.A >= 1 && frame.Alpha >= 1)
        {
            heldFrame = frame;
            var version = HashCode.Combine(frame.Sprite, frame.Width, frame.Degrees, IsBlue, Color);
            painter.Draw(held, Rect.Around(frame.Center, new(frame.Width)), version, drawHeld);
        }
        else
        {
            DrawBodyAndFace(painter, frame);
        }

        for (var sparkle = 0; glory > 0 && sparkle < Sparkles; sparkle++)
        {
            DrawSparkle(painter, frame, (Clock.Time * 1.1) + (sparkle * 0.37), 360f * sparkle / Sparkles, glory);
        }
    }

    private void DrawBodyAndFace(Painter painter, SpriteFrame frame)
    {
        base.DrawFrame(painter, frame with { Sprite = MachineArt.BallBody(IsBlue), Degrees = 0 });
        base.DrawFrame(painter, frame with { Width = frame.Width * MachineArt.FaceScale });
    }

    /// <summary>A sparkle flies off the ball once for each whole number of its age, a little further round each time.</summary>
    private static void DrawSparkle(Painter painter, SpriteFrame ball, double age, float degrees, float glory)
    {
        var life = (float)(age % 1);
        var offset = MachineLayout.Polar(degrees + ((int)age % 8 * 17), ball.Width * float.Lerp(0.52f, 0.8f, life));
        painter.DrawMoving(Art.Sparkle, ball.Center + offset, new(52 * glory * float.SinPi(life)), Color.White);
    }

    private static bool IsInGlory(SpriteFrame frame) => BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth) > 0;

    // The halo fades between two fixed sizes: stretching so large a picture would cost more than the rest of the machine.
    private void DrawHalo(Painter painter, Vector2 center, float ballWidth, float strength)
    {
        var pulse = 0.94f + (0.06f * (float)Math.Sin(Clock.Time * 9));
        painter.Draw(MachineArt.Halo(IsBlue), Rect.Around(center, new(ballWidth * HaloScale)), Color.White.WithAlpha(strength * pulse));
    }
}
