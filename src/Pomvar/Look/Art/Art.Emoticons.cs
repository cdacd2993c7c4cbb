/*
 * Paints the emoticons by handing a colour and a face painter to Glossy, which lays down the
 * shadow and the sphere before the painter runs. Faces therefore only add features on top, in the
 * coordinates of a 100 by 100 picture. PaintEyes and PaintGrin hold the features that several
 * faces share.
 */
using SkiaSharp;

namespace Pomvar;

// Glossy spheres like the balls, 100 units wide, each with a face or a sign on it.
public static partial class Art
{
    private static readonly Color features = Color.Hex(0x4A2500);

    public static Sprite Happy { get; } = Glossy(Theme.Gold, canvas =>
    {
        PaintEyes(canvas);
        canvas.Oval(24, 57, 7, 4.5f, Theme.Red.WithAlpha(0.35f));
        canvas.Oval(76, 57, 7, 4.5f, Theme.Red.WithAlpha(0.35f));
        canvas.Shape("M31 60Q50 81 69 60", Brush.Line(features, 5.5f));
    });

    public static Sprite Amused { get; } = Glossy(Theme.Gold, canvas =>
    {
        // Two arched strokes stand in for open eyes, closed with laughter; the tears come last, so
        // they lie over the sphere's edge.
        canvas.Shape("M27 43Q35 31 43 43M57 43Q65 31 73 43", Brush.Line(features, 5));
        PaintGrin(canvas, top: 54);
        canvas.Shape("M22 46C16 50 7 55 9 63C12 70 21 67 21 59ZM78 46C84 50 93 55 91 63C88 70 79 67 79 59Z", Theme.Diamond);
    });

    public static Sprite StarEyes { get; } = Glossy(Theme.Gold, canvas =>
    {
        // Drawn around the origin, so that a translation alone places it as either eye.
        const string star = "M0 -14L4 -5L14 -4L6.5 2.5L8.5 12L0 7L-8.5 12L-6.5 2.5L-14 -4L-4 -5Z";
        PaintGrin(canvas, top: 59);
        foreach (var x in (int[])[32, 68])
        {
            // Undoes the translation at the end of each pass. Without it the second eye would land
            // at (100, 78) instead of (68, 39).
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, 39);
            canvas.Shape(star, Theme.Red);
            canvas.Shape(star, Brush.Line(Theme.Red, 2.5f));
        }
    });

    /// <summary>Pale, with its lips zipped: emoticons are off.</summary>
    public static Sprite Silent { get; } = Glossy(Theme.SecondaryText, canvas =>
    {
        PaintEyes(canvas);
        canvas.Shape("M30 68H70", Brush.Line(Theme.Ink, 4.5f));
        canvas.Shape("M38 63V73M46 63V73M54 63V73M62 63V73", Brush.Line(Theme.Ink, 3));
    });

    public static Sprite Heart { get; } = Glossy(Theme.Red, canvas => canvas.Shape(
        "M50 78C30 64 22 55 22 44C22 27 43 24 50 39C57 24 78 27 78 44C78 55 70 64 50 78Z",
        Brush.Vertical(28, 78, Color.White, Color.Hex(0xFFE0E4))));

    public static Sprite Thumb { get; } = Glossy(Theme.Blue, canvas =>
    {
        canvas.Box(23, 46, 12, 28, 3, Color.White);
        canvas.Shape(
            "M39 47C45 41 49 34 50 25C51 20 60 21 60 30C60 35 58 39 57 43H71C77 43 78 49 77 52L72 69C71 72 69 74 65 74H39Z",
            Color.White);
    });

    private static void PaintEyes(SKCanvas canvas)
    {
        canvas.Oval(36, 41, 5, 7, features);
        canvas.Oval(64, 41, 5, 7, features);
    }

    /// <summary>
    /// The chin stays at 83, so a smaller top opens the mouth wider: 54 gives 29 units, 59 gives
    /// 24. The top is a whole number because it is written into the path, where a culture's decimal
    /// comma would split a fraction in two.
    /// </summary>
    private static void PaintGrin(SKCanvas canvas, int top)
    {
        canvas.Shape($"M27 {top}H73C73 73 63 83 50 83C37 83 27 73 27 {top}Z", features);
        canvas.Shape("M38 79C41 71 59 71 62 79C55 84 45 84 38 79Z", Theme.Red.Lighten(0.2f));
        canvas.Box(31, top + 1, 38, 6, 3, Color.White);
    }
}
