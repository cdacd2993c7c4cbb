/*
 * Composes animal portraits from a number, which picks fur, backdrop and ears by its remainders.
 * The ears go on before the head, so that the head covers their lower ends.
 */
using SkiaSharp;

namespace Pomvar;

public static partial class Art
{
    private static readonly uint[] furs = [0xF59B42, 0xF4F0FF, 0x9A6A45, 0xB9C2D6, 0xFFD27A];
    private static readonly uint[] mascotBackdrops = [0x2F7BF5, 0xF06BA8, 0x2DBE8A, 0x8A5CFF, 0x2FB4D6, 0xF0424F, 0x46339E];

    /// <summary>A square portrait of an animal, as a player might choose for their own. Each number gives another.</summary>
    public static Sprite Mascot(int number) => new(100, 100, canvas =>
    {
        // The number must not be negative, since its remainder would be a negative index. Number 8
        // gives fur 3, backdrop 1 and ears 2; the 5, 7 and 3 choices repeat together only after
        // 105 numbers.
        var (fur, backdrop) = (Color.Hex(furs[number % furs.Length]), Color.Hex(mascotBackdrops[number % mascotBackdrops.Length]));
        canvas.Box(-1, -1, 102, 102, 0, Brush.Vertical(0, 100, backdrop.Lighten(0.3f), backdrop));
        PaintEar(canvas, number, fur);
        using (new SKAutoCanvasRestore(canvas))
        {
            // Mirrors around x = 50, so an ear point at 19 lands at 81. The restore keeps the
            // mirroring from the rest of the face.
            canvas.Scale(-1, 1, 50, 0);
            PaintEar(canvas, number, fur);
        }

        canvas.Oval(50, 62, 34, 30, fur);
        canvas.Oval(50, 73, 15, 12, fur.Lighten(0.7f));
        canvas.Disc(36, 57, 4.5f, Theme.Ink);
        canvas.Disc(64, 57, 4.5f, Theme.Ink);
        canvas.Oval(50, 68, 5.5f, 4, Theme.Ink);
        canvas.Shape("M43 76Q50 82 57 76", Brush.Line(Theme.Ink, 2.5f));
    });

    private static void PaintEar(SKCanvas canvas, int number, Color fur)
    {
        string[] catBearAndRabbit = ["M19 52L22 18L46 35Z", "M13 36A13 13 0 1 1 39 36A13 13 0 1 1 13 36Z", "M31 42C20 0 48 -2 46 38Z"];
        canvas.Shape(catBearAndRabbit[number % catBearAndRabbit.Length], fur.Darken(0.12f));
    }
}
