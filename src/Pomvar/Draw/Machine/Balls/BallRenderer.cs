namespace Pomvar;

/// <summary>Shows a frame's number on a sphere of the ball's colour, whose light stays put while the number rolls.</summary>
public sealed class BallRenderer : SpriteRenderer
{
    private const float HaloScale = 1.7f;
    private const int Sparkles = 9;

    private SpriteFrame? stepped;
    private (SpriteFrame? Frame, bool IsBlue, Color Color) bodyLook;
    private bool isHeld;

    public BallRenderer() => (Body, Glitter) = (new(this, isBody: true) { Enabled = false }, new(this, isBody: false) { Enabled = false });

    public bool IsBlue { get; set => Change(ref field, value); } = true;

    /// <summary>
    /// The body and face of a ball held up in its glory, over the halo, on an object of their own that is a cached layer, so that
    /// their pixels are kept as the halo breathes around them: copying them costs less than stretching them anew.
    /// </summary>
    internal BallPart Body { get; }

    /// <summary>The sparkles that fly off a ball held up, over its body and face.</summary>
    internal BallPart Glitter { get; }

    // The halo of the largest size that shows, and the sparkles, which fly out to eight tenths of the width and are 52 wide.
    protected override float Extent(SpriteFrame frame)
    {
        var glory = BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth);
        var halo = BallFrames.Share(frame.Width, BallFrames.ShownWidth, BallFrames.CloseUpWidth) > 0 ? BallFrames.CloseUpWidth : BallFrames.ShownWidth;
        return Math.Max(base.Extent(frame), glory > 0 ? Math.Max(halo * HaloScale, (1.6f * frame.Width) + 52) : 0);
    }

    // The halo breathes and the sparkles fly by the clock, so a ball in its glory is drawn anew at each frame, even held still.
    // Whether it is held is settled here, so that every picture of a frame is drawn the same way. A ball on the move would paint
    // kept pixels anew at each frame, and copy them too, and a faded one would fade its face and body as one: only one held up
    // at full opacity has its body and sparkles drawn apart, and all of it is drawn here otherwise.
    protected override void LateStep()
    {
        var isStill = Frame == stepped;
        stepped = Frame;
        var inGlory = Frame is { } frame && IsInGlory(frame);
        var held = inGlory && isStill && Frame is { Alpha: >= 1 } && ShownColor.A >= 1 && IsUnfaded(Object);
        if (held != isHeld)
        {
            (isHeld, Body.Enabled, Glitter.Enabled) = (held, held, held);
        }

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
        if (!isHeld)
        {
            DrawBodyAndFace(painter, frame);
            DrawSparkles(painter, frame);
        }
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

    private static bool IsUnfaded(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            if (target.Get<OpacityGroup>() is { Enabled: true, Alpha: < 1 })
            {
                return false;
            }
        }

        return true;
    }

    // The halo fades between two fixed sizes: stretching so large a picture would cost more than the rest of the machine.
    private void DrawHalo(Painter painter, Vector2 center, float ballWidth, float strength)
    {
        var pulse = 0.94f + (0.06f * (float)Math.Sin(Clock.Time * 9));
        painter.Draw(MachineArt.Halo(IsBlue), Rect.Around(center, new(ballWidth * HaloScale)), Color.White.WithAlpha(strength * pulse));
    }
}
