using SkiaSharp;

namespace Pomvar;

public static partial class Art
{
    /// <summary>The night behind every screen, glowing from the top.</summary>
    public static Sprite Backdrop { get; } = Sky(glowHeight: 160, withRays: false);

    /// <summary>The night with a burst of light behind the upper middle, for a screen with a centrepiece.</summary>
    public static Sprite Stage { get; } = Sky(glowHeight: 600, withRays: true);

    /// <summary>The night with a pool of light in the upper middle, for a centrepiece that brings its own rays.</summary>
    public static Sprite Limelight { get; } = Sky(glowHeight: 560, withRays: false);

    /// <summary>White spokes of light that fade outwards, to be tinted behind a reward.</summary>
    public static Sprite Rays { get; } = new(600, 600, canvas => PaintRays(canvas, 300, 300, 300, Color.White));

    /// <summary>The light of <see cref="Rays"/> as a whole disc, for <see cref="Spokes"/> to be cut out of.</summary>
    public static Sprite RayLight { get; } = new(600, 600, canvas => canvas.Disc(300, 300, 300, RayBrush(300, 300, 300, Color.White)));

    /// <summary>The night, glowing so far from its top.</summary>
    public static Sprite Sky(float glowHeight, bool withRays) => new(Viewport.Width, Viewport.Height, canvas =>
    {
        const float middle = Viewport.Width / 2;
        canvas.Box(-8, -8, Viewport.Width + 16, Viewport.Height + 16, 0, Brush.Vertical(0, Viewport.Height, Theme.Night, Theme.DeepNight));
        canvas.Disc(middle, glowHeight, 900, Brush.Glow(middle, glowHeight, 900, Theme.Violet.WithAlpha(withRays ? 0.62f : 0.5f)));
        if (withRays)
        {
            PaintRays(canvas, middle, glowHeight, 720, Theme.Violet.Lighten(0.15f).WithAlpha(0.3f));
        }

        PaintStars(canvas);
    })
    { IsOpaque = true };

    /// <summary>The outline of the rays, around the origin and of length 1.</summary>
    public static SKPath Spokes()
    {
        const int count = 14;
        const float halfWidth = 0.08f;
        using var outline = new SKPathBuilder();
        for (var spoke = 0; spoke < count; spoke++)
        {
            var turn = SKMatrix.CreateRotation(MathF.Tau * spoke / count);
            outline.AddPoly([SKPoint.Empty, turn.MapPoint(1, -halfWidth), turn.MapPoint(1, halfWidth)], close: true);
        }

        return outline.Detach();
    }

    private static Brush RayBrush(float x, float y, float length, Color color) =>
        Brush.Radial(x, y, length, color, color.WithAlpha(color.A * 0.55f), color.WithAlpha(0));

    private static void PaintRays(SKCanvas canvas, float x, float y, float length, Color color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var spokes = Spokes();
        canvas.Translate(x, y);
        canvas.Scale(length);
        RayBrush(0, 0, 1, color).Apply(paint => canvas.DrawPath(spokes, paint));
    }

    private static void PaintStars(SKCanvas canvas)
    {
        var random = new Random(65);
        for (var star = 0; star < 64; star++)
        {
            var (x, depth) = (random.NextSingle() * Viewport.Width, random.NextSingle());
            var shine = (0.12f + (random.NextSingle() * 0.3f)) * (1 - (depth * 0.6f));
            canvas.Disc(x, depth * 1200, 1.5f + (random.NextSingle() * 2.8f), Color.White.WithAlpha(shine));
        }
    }
}
