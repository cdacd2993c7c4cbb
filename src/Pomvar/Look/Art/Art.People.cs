/*
 * Paints the stock portraits of players and picks one by gender. Avatar paints the background
 * disc, then runs the painter it was given for the bust. Within a bust the order matters:
 * shoulders first, then PaintFace, whose neck overlaps them, and the front hair last.
 */
using SkiaSharp;

namespace Pomvar;

public static partial class Art
{
    private static readonly Color skin = Color.Hex(0xF6C9A4);

    public static Sprite NeutralAvatar { get; } = Avatar(Theme.Violet, canvas =>
    {
        PaintShoulders(canvas, Color.Hex(0xE4DEFF));
        canvas.Disc(50, 41, 18, Color.Hex(0xE4DEFF));
    });

    public static Sprite MaleAvatar { get; } = Avatar(Theme.Blue, canvas =>
    {
        PaintShoulders(canvas, Theme.Ink.Lighten(0.1f));
        PaintFace(canvas);
        canvas.Shape("M30 44C25 22 40 16 52 18C68 17 75 30 70 44C67 36 64 33 61 31C52 36 40 35 35 33Z", Color.Hex(0x4A2C1D));
    });

    public static Sprite FemaleAvatar { get; } = Avatar(Color.Hex(0xF06BA8), canvas =>
    {
        // The long hair goes on before everything else, so it shows only beside the face and neck;
        // the fringe below is a separate shape over the forehead.
        canvas.Shape("M26 72C22 40 28 18 50 18C72 18 78 40 74 72Z", Color.Hex(0x5B2A1A));
        PaintShoulders(canvas, Theme.GoldTop);
        PaintFace(canvas);
        canvas.Shape("M30 44C29 26 40 21 50 21C62 21 71 28 70 44C62 41 55 36 52 30C47 38 38 42 30 44Z", Color.Hex(0x5B2A1A));
    });

    /// <summary>
    /// Matches the exact capital letters; null, an empty string, "f" and other values get the
    /// neutral portrait.
    /// </summary>
    public static Sprite DefaultAvatar(string? gender) => gender switch
    {
        "F" => FemaleAvatar,
        "M" => MaleAvatar,
        _ => NeutralAvatar,
    };

    private static Sprite Avatar(Color background, Action<SKCanvas> paintBust) => new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 50, Brush.Vertical(0, 100, background.Lighten(0.2f), background.Darken(0.2f)));
        paintBust(canvas);
    });

    // The lower edge follows the disc's own.
    private static void PaintShoulders(SKCanvas canvas, Color color) =>
        canvas.Shape("M17 87.6C20 72 34 66 50 66C66 66 80 72 83 87.6A50 50 0 0 1 17 87.6Z", color);

    private static void PaintFace(SKCanvas canvas)
    {
        // The neck spans 56 to 73 and the head ends at 64, so the head has to follow to cover the
        // neck's top.
        canvas.Box(43, 56, 14, 17, 7, skin.Darken(0.1f));
        canvas.Oval(50, 44, 18.5f, 20, skin);
        canvas.Disc(43, 46, 2, Theme.Ink);
        canvas.Disc(57, 46, 2, Theme.Ink);
        canvas.Shape("M44 54Q50 59 56 54", Brush.Line(Color.Hex(0xA8523A), 2));
    }
}
