namespace Pomvar;

/// <summary>Shows a frame's number on a sphere of the ball's colour, whose light stays put while the number rolls.</summary>
public sealed class BallRenderer : SpriteRenderer
{
    private const float HaloScale = 1.7f;
    private const int Sparkles = 9;

    // The body's disc, as a share of the ball's width, and how far within its edge the square that it paints whole keeps its
    // corners, in units: clear of the smoothed edge and of the filtering of a stretched picture, at any size of window.
    private const float BodyRadius = 0.49f;
    private const float EdgeMargin = 8;

    // Beyond the halo's disc, in units, for its picture's snap to whole pixels.
    private const float HaloMargin = 4;

    private readonly Rect[] haloRows = new Rect[5];

    public bool IsBlue { get; set => Change(ref field, value); } = true;

    // The halo of the largest size that shows, and the sparkles, which fly out to eight tenths of the width and are 52 wide.
    protected override float Extent(SpriteFrame frame)
    {
        var glory = BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth);
        var halo = BallFrames.Share(frame.Width, BallFrames.ShownWidth, BallFrames.CloseUpWidth) > 0 ? BallFrames.CloseUpWidth : BallFrames.ShownWidth;
        return Math.Max(base.Extent(frame), glory > 0 ? Math.Max(halo * HaloScale, (1.6f * frame.Width) + 52) : 0);
    }

    // Held up, the body hides all beneath it within the square inscribed in its disc. A small ball hides too little to pay for
    // the clipping of all that is drawn before it.
    protected override Rect Cover(Rect rect) => Frame is { } frame && IsOpaque(frame) && IsInGlory(frame)
        ? BodySquare(rect.Center + frame.Center, frame.Width)
        : default;

    // The halo breathes and the sparkles fly by the clock, so a ball in its glory is drawn anew at each frame, even held still.
    protected override void LateStep()
    {
        if (Frame is { } frame && IsInGlory(frame))
        {
            RedrawInPlace();
        }
    }

    protected override void DrawFrame(Painter painter, SpriteFrame frame)
    {
        var glory = BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth);
        var closeness = BallFrames.Share(frame.Width, BallFrames.ShownWidth, BallFrames.CloseUpWidth);
        if (glory > 0)
        {
            // A body drawn whole hides the halo beneath it.
            var isWhole = painter.Alpha >= 1 && IsOpaque(frame);
            using var hole = painter.ClipOut(isWhole ? BodySquare(frame.Center, frame.Width) : default);
            DrawHalo(painter, frame.Center, BallFrames.ShownWidth, glory - closeness, isWhole);
            DrawHalo(painter, frame.Center, BallFrames.CloseUpWidth, closeness, isWhole);
        }

        base.DrawFrame(painter, frame with { Sprite = MachineArt.BallBody(IsBlue), Degrees = 0 });
        base.DrawFrame(painter, frame with { Width = frame.Width * MachineArt.FaceScale });
        for (var sparkle = 0; glory > 0 && sparkle < Sparkles; sparkle++)
        {
            DrawSparkle(painter, frame, (Clock.Time * 1.1) + (sparkle * 0.37), 360f * sparkle / Sparkles, glory);
        }
    }

    /// <summary>The square within the body's disc that its picture paints whole.</summary>
    private static Rect BodySquare(Vector2 center, float width) =>
        (BodyRadius * width) - EdgeMargin is > 0 and var within ? Rect.Around(center, new(within * MathF.Sqrt(2))) : default;

    /// <summary>A sparkle flies off the ball once for each whole number of its age, a little further round each time.</summary>
    private static void DrawSparkle(Painter painter, SpriteFrame ball, double age, float degrees, float glory)
    {
        var life = (float)(age % 1);
        var offset = MachineLayout.Polar(degrees + ((int)age % 8 * 17), ball.Width * float.Lerp(0.52f, 0.8f, life));
        painter.DrawMoving(Art.Sparkle, ball.Center + offset, new(52 * glory * float.SinPi(life)), Color.White);
    }

    /// <summary>A disc, in five rows that leave out most of its clear corners.</summary>
    private static void DiscRows(Vector2 center, float radius, Span<Rect> rows)
    {
        var (middle, outer) = (0.56f * radius, 0.82f * radius);
        var (wide, narrow) = (MathF.Sqrt((radius * radius) - (middle * middle)), MathF.Sqrt((radius * radius) - (outer * outer)));
        rows[0] = Rect.Between(center - new Vector2(radius, middle), center + new Vector2(radius, middle));
        rows[1] = Rect.Between(center + new Vector2(-wide, middle), center + new Vector2(wide, outer));
        rows[2] = Rect.Between(center + new Vector2(-narrow, outer), center + new Vector2(narrow, radius));
        rows[3] = Rect.Between(center - new Vector2(wide, outer), center + new Vector2(wide, -middle));
        rows[4] = Rect.Between(center - new Vector2(narrow, radius), center + new Vector2(narrow, -outer));
    }

    private static bool IsInGlory(SpriteFrame frame) => BallFrames.Share(frame.Width, BallFrames.ShownWidth / 2, BallFrames.ShownWidth) > 0;

    private bool IsOpaque(SpriteFrame frame) => Color.A >= 1 && frame.Alpha >= 1;

    // The halo fades between two fixed sizes: stretching so large a picture would cost more than the rest of the machine. Its
    // corners are clear, and blending them would cost a fifth of its square: a ball drawn whole has the halo drawn row by row.
    private void DrawHalo(Painter painter, Vector2 center, float ballWidth, float strength, bool byRows)
    {
        var pulse = 0.94f + (0.06f * (float)Math.Sin(Clock.Time * 9));
        var (halo, rect, color) = (MachineArt.Halo(IsBlue), Rect.Around(center, new(ballWidth * HaloScale)), Color.White.WithAlpha(strength * pulse));
        if (!byRows || strength <= 0)
        {
            painter.Draw(halo, rect, color);
            return;
        }

        DiscRows(center, (rect.Width / 2) + HaloMargin, haloRows);
        foreach (var row in haloRows)
        {
            using var clip = painter.ClipTo(row);
            painter.Draw(halo, rect, color);
        }
    }
}
