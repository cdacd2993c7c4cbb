namespace Pomvar;

/// <summary>Shows a frame's number on a sphere of the ball's colour, whose light stays put while the number rolls.</summary>
public sealed class BallRenderer : SpriteRenderer
{
    private const float HaloScale = 1.7f;
    private const int Sparkles = 9;

    public bool IsBlue { get; set => Change(ref field, value); } = true;

    // The halo of the largest size that shows, and the sparkles, which fly out to eight tenths of the width and are 52 wide.
    protected override float Extent(SpriteFrame frame)
    {
        var glory = BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth);
        var halo = BallFrames.Share(frame.Width, BallFrames.ShownWidth, BallFrames.CloseUpWidth) > 0 ? BallFrames.CloseUpWidth : BallFrames.ShownWidth;
        return Math.Max(base.Extent(frame), glory > 0 ? Math.Max(halo * HaloScale, (1.6f * frame.Width) + 52) : 0);
    }

    // The halo breathes and the sparkles fly by the clock, so a ball in its glory is drawn anew at each frame, even held still.
    protected override void LateStep()
    {
        if (Frame is { } frame && BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth) > 0)
        {
            RedrawInPlace();
        }
    }

    protected override void DrawFrame(Painter painter, SpriteFrame frame)
    {
        var glory = BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth);
        var closeness = BallFrames.Share(frame.Width, BallFrames.ShownWidth, BallFrames.CloseUpWidth);
        DrawHalo(painter, frame.Center, BallFrames.ShownWidth, glory - closeness);
        DrawHalo(painter, frame.Center, BallFrames.CloseUpWidth, closeness);
        base.DrawFrame(painter, frame with { Sprite = MachineArt.BallBody(IsBlue), Degrees = 0 });
        base.DrawFrame(painter, frame with { Width = frame.Width * MachineArt.FaceScale });
        for (var sparkle = 0; glory > 0 && sparkle < Sparkles; sparkle++)
        {
            DrawSparkle(painter, frame, (Clock.Time * 1.1) + (sparkle * 0.37), 360f * sparkle / Sparkles, glory);
        }
    }

    /// <summary>A sparkle flies off the ball once for each whole number of its age, a little further round each time.</summary>
    private static void DrawSparkle(Painter painter, SpriteFrame ball, double age, float degrees, float glory)
    {
        var life = (float)(age % 1);
        var offset = MachineLayout.Polar(degrees + ((int)age % 8 * 17), ball.Width * float.Lerp(0.52f, 0.8f, life));
        painter.DrawMoving(Art.Sparkle, ball.Center + offset, new(52 * glory * float.SinPi(life)), Color.White);
    }

    // The halo fades between two fixed sizes: stretching so large a picture would cost more than the rest of the machine.
    private void DrawHalo(Painter painter, Vector2 center, float ballWidth, float strength)
    {
        var pulse = 0.94f + (0.06f * (float)Math.Sin(Clock.Time * 9));
        painter.Draw(MachineArt.Halo(IsBlue), Rect.Around(center, new(ballWidth * HaloScale)), Color.White.WithAlpha(strength * pulse));
    }
}
