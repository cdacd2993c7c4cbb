/*
 * Draws the adverts' products and backdrops in code. Each product is a sprite of 200 by 200 units
 * whose callback paints from back to front, so the order of the calls decides what covers what.
 * Poster makes a backdrop of any size around a point of light, where the caller can lay a product.
 */
using Pomvar;
using SkiaSharp;

namespace Zintor;

/// <summary>The pictures of the adverts.</summary>
internal static class AdvertArt
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above the pictures that
    /// use them.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFF6E6);
    private static readonly Color Shade = Color.Black.WithAlpha(0.18f);

    public static Sprite Balloon { get; } = new(200, 200, canvas =>
    {
        Cloud(canvas, 34, 128, 1);
        Cloud(canvas, 166, 150, 0.85f);
        // The ropes come first, so that the envelope's collar and the basket's rim hide their
        // ends.
        canvas.Shape("M86 140 L90 168 M114 140 L110 168", Brush.Line(Cream, 2));
        // Three envelopes share the top point and the bottom edge at y 144, each narrower than the
        // last (32, 20 and 8 wide at the foot), which leaves stripes of red, white and gold.
        canvas.Shape("M100 6 C172 6 182 84 116 144 H84 C18 84 28 6 100 6Z", Brush.Sphere(100, 70, 70, Theme.Red));
        canvas.Shape("M100 6 C148 10 152 84 110 144 H90 C48 84 52 10 100 6Z", Brush.Vertical(6, 144, Color.White, Cream.Darken(0.12f)));
        canvas.Shape("M100 6 C120 14 122 84 104 144 H96 C78 84 80 14 100 6Z", Brush.Vertical(6, 144, Theme.GoldTop, Theme.GoldBottom));
        canvas.Box(82, 140, 36, 7, 3, Theme.Red.Darken(0.3f));
        canvas.Box(86, 166, 28, 24, 6, Brush.Vertical(166, 190, Theme.Bronze, Theme.Bronze.Darken(0.35f)));
        canvas.Box(83, 164, 34, 7, 3, Theme.Bronze.Lighten(0.25f));
    });

    public static Sprite Pizza { get; } = new(200, 200, canvas =>
    {
        canvas.Disc(100, 105, 88, new Brush(Shade).Blurred(3));
        canvas.Disc(100, 98, 88, Brush.Radial(100, 98, 88, Cream, Cream, Color.Hex(0xF7C979), Color.Hex(0xE39A45)));
        canvas.Disc(100, 98, 75, Color.Hex(0xD93A26));
        canvas.Disc(100, 98, 70, Brush.Radial(88, 84, 84, Color.Hex(0xFFEFA8), Color.Hex(0xFFC647)));
        // Every pass draws the same slice, and the canvas turns beneath it by 60 degrees about the
        // pizza's centre. Six turns make 360, a full circle.
        for (var slice = 0; slice < 6; slice++)
        {
            canvas.Shape("M100 98 V14", Brush.Line(Color.Hex(0xB8641B, 0.4f), 1.4f));
            canvas.Disc(124, 54, 12, Brush.Sphere(124, 54, 20, Color.Hex(0xD32F2F)));
            // This tilt adds to the canvas's turn: in the pass for slice 2 the leaf stands at 100
            // + 120 degrees.
            canvas.Oval(113, 77, 8, 4, Color.Hex(0x2F9E44), degrees: slice * 50);
            canvas.Disc(143, 60 + (slice % 2 * 6), 3.5f, Brush.Line(Color.Hex(0x3A2A2A), 2.6f));
            canvas.RotateDegrees(60, 100, 98);
        }
    });

    public static Sprite Headphones { get; } = new(200, 200, canvas =>
    {
        canvas.Shape("M36 120 C24 2 176 2 164 120", Brush.Vertical(20, 120, Color.White, Theme.Silver).Stroked(13));
        canvas.Shape("M62 46 C82 25 118 25 138 46", Brush.Line(Theme.Ink, 17));
        // Left edges of each pair, mirrored about x 100: the left cup spans 16 to 50 and the right
        // one 150 to 184. The cushions overlap their cups by 8.
        foreach (var (cup, cushion) in new[] { (16, 42), (150, 136) })
        {
            canvas.Box(cup, 106, 34, 62, 17, Brush.Vertical(106, 168, Theme.GoldTop, Theme.GoldBottom));
            canvas.Box(cushion, 96, 22, 82, 11, Brush.Vertical(96, 178, Theme.Quiet, Theme.Ink));
        }

        canvas.Shape("M78 130 V144 M89 118 V156 M100 106 V168 M111 122 V152 M122 131 V143", Brush.Line(Theme.Diamond, 6));
    });

    public static Sprite Coffee { get; } = new(200, 200, canvas =>
    {
        canvas.Oval(100, 176, 86, 16, new Brush(Shade).Blurred(3));
        canvas.Oval(100, 168, 86, 18, Brush.Vertical(150, 186, Color.White, Cream.Darken(0.18f)));
        canvas.Oval(100, 166, 46, 9, Shade);
        // Goes before the cup, whose body then covers the ends of the handle.
        canvas.Shape("M154 98 C196 92 188 142 140 142", Brush.Line(Cream.Darken(0.1f), 10));
        // The control points at y 190 pull the curve down only to 84 + 0.75 * 106 = 163.5, so the
        // cup stands on the saucer.
        canvas.Shape("M38 84 C38 190 162 190 162 84Z", Brush.Linear(38, 0, 162, 0, Color.White, Cream, Cream.Darken(0.2f)));
        canvas.Oval(100, 84, 62, 17, Color.White);
        canvas.Oval(100, 85, 55, 13, Brush.Radial(100, 85, 55, Color.Hex(0xC98B52), Color.Hex(0x5A2D16)));
        canvas.Shape("M100 93 C66 84 88 74 100 82 C112 74 134 84 100 93Z", Cream);
        canvas.Shape(
            "M76 58 C62 44 88 36 76 22 M100 54 C86 38 114 26 100 8 M124 58 C110 44 136 36 124 22",
            Brush.Vertical(4, 60, Color.White.WithAlpha(0.15f), Color.White.WithAlpha(0.85f)).Stroked(6));
    });

    public static Sprite IceCream { get; } = new(200, 200, canvas =>
    {
        // Tilts all that follows, so the coordinates below are those of an upright cone.
        canvas.RotateDegrees(10, 100, 100);
        canvas.Shape("M62 104 H138 L104 192 Q100 199 96 192Z", Brush.Linear(62, 0, 138, 0, Color.Hex(0xF9CF8A), Color.Hex(0xD58A3A)));
        // Nothing clips these lines, so they must end inside the cone: at y 146 its right side is
        // near x 122, and the line stops at 120.
        canvas.Shape(
            "M72 124 L112 164 M92 116 L120 146 M114 116 L127 129 M128 124 L88 164 M108 116 L80 146 M86 116 L73 129",
            Brush.Line(Color.Hex(0xA9621E, 0.5f), 2));
        // The scoops follow the cone in order to cover its upper edge at y 104.
        canvas.Disc(100, 52, 31, Brush.Sphere(100, 52, 44, Cream));
        canvas.Disc(122, 88, 29, Brush.Sphere(122, 88, 34, Color.Hex(0x8A4B2A)));
        canvas.Disc(79, 89, 29, Brush.Sphere(79, 89, 38, Color.Hex(0x8FE8C0)));
        canvas.Shape("M101 16 Q103 6 112 4", Brush.Line(Color.Hex(0x2F9E44), 2.4f));
        canvas.Disc(100, 21, 9, Brush.Sphere(100, 21, 9, Theme.Red));
    });

    /// <summary>A backdrop in a brand's colours, with light that spreads from behind its product.</summary>
    public static Sprite Poster(Vector2 size, Vector2 sun, Color light, Color dark) => new(size.X, size.Y, canvas =>
    {
        canvas.Box(0, 0, size.X, size.Y, 0, Brush.Vertical(0, size.Y, Color.Lerp(light, dark, 0.25f), dark));
        canvas.Disc(sun.X, sun.Y, size.X * 0.7f, Brush.Glow(sun.X, sun.Y, size.X * 0.7f, light.Lighten(0.3f)));
        // Shares of the height: 384, 576 and about 787 for a height of 1920. The discs overlap, so
        // the white builds up towards the sun, to 1 - 0.94³, or about 17%, in the middle.
        foreach (var reach in (float[])[0.2f, 0.3f, 0.41f])
        {
            canvas.Disc(sun.X, sun.Y, size.Y * reach, Color.White.WithAlpha(0.06f));
        }
    })
    {
        // Holds only as long as the first box fills the whole picture, with square corners and
        // opaque colours.
        IsOpaque = true,
    };

    private static void Cloud(SKCanvas canvas, float x, float y, float scale)
    {
        // A bar centred on x, its ends fully round because the radius is half its height. The two
        // discs make the bumps on top.
        canvas.Box(x - (28 * scale), y - (4 * scale), 56 * scale, 18 * scale, 9 * scale, Color.White);
        canvas.Disc(x - (8 * scale), y - (4 * scale), 13 * scale, Color.White);
        canvas.Disc(x + (10 * scale), y - scale, 10 * scale, Color.White);
    }
}
