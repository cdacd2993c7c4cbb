using SkiaSharp;

namespace Pomvar;

public static partial class Art
{
    /// <summary>How far below the top the light of <see cref="Showcase"/> is centred.</summary>
    public const float ShowcaseHeight = 510;

    /// <summary>The night behind the home screen's medal.</summary>
    public static Sprite Showcase { get; } = Sky(ShowcaseHeight, withRays: true);

    /// <summary>One grid as a small card.</summary>
    public static Sprite SoloGrid { get; } = new(100, 100, canvas => PaintGridCard(canvas, 12, 12));

    /// <summary>A pile of grids.</summary>
    public static Sprite MultiGrid { get; } = new(100, 100, canvas =>
    {
        canvas.Box(24, 0, 76, 76, 14, Theme.Violet.Darken(0.15f));
        canvas.Box(12, 12, 76, 76, 14, Theme.Violet.Lighten(0.45f));
        PaintGridCard(canvas, 0, 24);
    });

    private static void PaintGridCard(SKCanvas canvas, float left, float top)
    {
        canvas.Box(left, top, 76, 76, 14, Brush.Vertical(top, top + 76, Color.White, Theme.Violet.Lighten(0.85f)));
        for (var cell = 0; cell < 9; cell++)
        {
            var color = cell switch { 0 or 4 or 5 => Theme.Blue, 2 or 7 => Theme.Red, _ => Theme.SecondaryText };
            canvas.Disc(left + 17 + (cell % 3 * 21), top + 17 + (cell / 3 * 21), color == Theme.SecondaryText ? 5 : 8.5f, color);
        }
    }
}
