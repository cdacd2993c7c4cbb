namespace Pomvar;

/// <summary>Shows a frame's number on a sphere of the ball's colour, whose light stays put while the number rolls.</summary>
public sealed class BallRenderer : SpriteRenderer
{
    private const float HaloScale = 1.7f;
    private const int Sparkles = 9;

    private (SpriteFrame? Frame, bool IsBlue, Color Color) bodyLook;

    public BallRenderer() => (Body, Glitter) = (new(this, isBody: true), new(this, isBody: false));

    public bool IsBlue { get; set => Change(ref field, value); } = true;

    /// <summary>
    /// The body and face of the ball, over the halo, on an object of their own that is a cached layer, so that the pixels of a ball
    /// held up are kept as the halo breathes around them: copying them costs less than stretching them anew.
    /// </summary>
    internal BallPart Body { get; }

    /// <summary>The sparkles that fly off a ball in its glory, over its body and face.</summary>
    internal BallPart Glitter { get; }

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
        var inGlory = Frame is { } frame && IsInGlory(frame);
        if ((Frame, IsBlue, ShownColor) is var look && look != bodyLook)
        {
            bodyLook = look;
            Body.Touch();
        }

        if (inGlory)
        {
            RedrawInPlace();
            Glitter.Touch();
        }
    }

    protected override void DrawFrame(Painter painter, SpriteFrame frame)
    {
        var glory = BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth);
        var closeness = BallFrames.Share(frame.Width, BallFrames.ShownWidth, BallFrames.CloseUpWidth);
        DrawHalo(painter, frame.Center, BallFrames.ShownWidth, glory - closeness);
        DrawHalo(painter, frame.Center, BallFrames.CloseUpWidth, closeness);
    }

    /// <summary>The width of the square around a frame's middle within which its body and face, or its sparkles, draw.</summary>
    internal float PartExtent(SpriteFrame frame, bool isBody) => isBody ? base.Extent(frame) : (1.6f * frame.Width) + 52;

    internal void DrawBodyAndFace(Painter painter, SpriteFrame frame)
    {
        base.DrawFrame(painter, frame with { Sprite = MachineArt.BallBody(IsBlue), Degrees = 0 });
        base.DrawFrame(painter, frame with { Width = frame.Width * MachineArt.FaceScale });
    }

    internal void DrawSparkles(Painter painter, SpriteFrame frame)
    {
        var glory = BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth);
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

    private static bool IsInGlory(SpriteFrame frame) => BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth) > 0;

    // The halo fades between two fixed sizes: stretching so large a picture would cost more than the rest of the machine.
    private void DrawHalo(Painter painter, Vector2 center, float ballWidth, float strength)
    {
        var pulse = 0.94f + (0.06f * (float)Math.Sin(Clock.Time * 9));
        painter.Draw(MachineArt.Halo(IsBlue), Rect.Around(center, new(ballWidth * HaloScale)), Color.White.WithAlpha(strength * pulse));
    }
}
