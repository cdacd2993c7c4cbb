/*
 * Paints the sign for no ads from back to front, ending with the strike, which runs 38 units
 * either way from the centre (50, 49) and so just reaches the red ring around the white face of
 * radius 37.
 */
namespace Pomvar;

public static partial class Art
{
    /// <summary>A screen that would play an ad, struck through.</summary>
    public static Sprite NoAds { get; } = new(100, 100, canvas =>
    {
        canvas.Disc(50, 52, 47, Theme.Red.Darken(0.45f));
        canvas.Disc(50, 49, 47, Brush.Vertical(2, 96, Theme.Red.Lighten(0.25f), Theme.Red.Darken(0.1f)));
        canvas.Disc(50, 49, 37, Brush.Vertical(12, 86, Color.White, Theme.SecondaryText.Lighten(0.55f)));
        canvas.Box(25, 31, 50, 34, 7, Brush.Vertical(31, 65, Theme.Violet, Theme.Quiet));
        canvas.Shape("M41 70 H59", Brush.Line(Theme.Quiet, 3.5f));
        canvas.Shape("M43 38 L61 48 L43 58Z", Color.White);
        canvas.Shape("M23 76 L77 22", Brush.Line(Theme.Red, 7));
    });
}
