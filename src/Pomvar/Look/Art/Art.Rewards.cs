/*
 * Paints rewards: medals, coins, tickets, trophies, a gift and cash. Those that come in several
 * metals or sizes are functions from a key to a picture, built with Family, while the rest are
 * single sprites. The painters below take their colours as arguments, so one drawing serves each
 * metal. PaintMonogram marks medals, coins and tickets alike, and the finished Coin is stamped
 * again into the cash and the coin piles.
 */
using SkiaSharp;

namespace Pomvar;

public static partial class Art
{
    /// <summary>
    /// Centred on (50, 50), spanning 33 to 67 across and 30 to 70 down. PaintMonogram relies on
    /// this, so a picture of another size has to move the origin first.
    /// </summary>
    private const string Monogram = "M34 30H66V37.5L46.5 62H67V70H33V62.5L52.5 38H34Z";

    /// <summary>A jackpot's medal.</summary>
    public static Func<DrawType, Sprite> Medal { get; } =
        Family<DrawType>(type => new(100, 100, canvas => PaintMedal(canvas, Theme.Metal(type))));

    /// <summary>The coin that stands for points.</summary>
    public static Sprite Coin { get; } = new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 49, Brush.Vertical(0, 100, Theme.GoldTop.Lighten(0.3f), Theme.GoldEdge.Lighten(0.15f)));
        canvas.Disc(50, 50, 40, Brush.Sphere(50, 50, 46, Theme.Gold));
        PaintMonogram(canvas, Theme.GoldEdge);
    });

    public static Func<DrawType, Sprite> Ticket { get; } =
        Family<DrawType>(type => new(120, 84, canvas => PaintTicket(canvas, Theme.Metal(type))));

    /// <summary>A heap of coins; the sizes run from 0, a few, to 3, a hoard.</summary>
    public static Func<int, Sprite> CoinPile { get; } = Family<int>(size => new(200, 160, canvas => PaintCoinPile(canvas, size)));

    public static Sprite Gift { get; } = new(100, 100, canvas =>
    {
        // The bow comes first so that the lid covers its lower edge. The ribbon comes last because
        // it runs from 29 to 94, across both lid and box.
        canvas.Shape("M50 30C36 4 14 12 26 25C31 30 42 30 50 30C58 30 69 30 74 25C86 12 64 4 50 30Z", Brush.Line(Theme.GoldTop, 6));
        canvas.Box(15, 44, 70, 50, 7, Brush.Vertical(44, 94, Theme.Violet.Darken(0.15f), Theme.Violet.Darken(0.35f)));
        canvas.Box(9, 29, 82, 21, 6, Brush.Vertical(29, 50, Theme.Violet.Lighten(0.3f), Theme.Violet));
        canvas.Box(42, 29, 16, 65, 0, Brush.Vertical(29, 94, Theme.GoldTop, Theme.GoldBottom));
    });

    /// <summary>A white shopping bag with room around it, for a disc of colour.</summary>
    public static Sprite StoreMark { get; } = new(100, 100, canvas => canvas.Stamp(Icons.Of(Icon.Shopping), 50, 48, 62));

    public static Sprite Trophy { get; } = new(100, 100, canvas => PaintTrophy(canvas, Theme.Gold, Theme.GoldBottom));

    public static Func<DrawType, Sprite> MetalTrophy { get; } =
        Family<DrawType>(type => new(100, 100, canvas => PaintTrophy(canvas, Theme.Metal(type), Theme.Metal(type).Darken(0.15f))));

    /// <summary>A wad of banknotes, for cash prizes.</summary>
    public static Sprite Cash { get; } = new(120, 100, canvas =>
    {
        // The rotations add up, as the canvas is not restored between notes: the notes lie at -14,
        // -7 and 0 degrees. The last step brings the canvas level again, so the coin is stamped
        // upright.
        foreach (var (degrees, shade) in new[] { (-14, 0.35f), (7, 0.18f), (7, 0) })
        {
            var green = Theme.Success.Darken(shade);
            canvas.RotateDegrees(degrees, 30, 70);
            canvas.Box(10, 32, 102, 56, 7, Brush.Vertical(32, 88, green.Lighten(0.15f), green.Darken(0.15f)));
            canvas.Box(17, 39, 88, 42, 4, Brush.Line(green.Darken(0.4f), 2.5f));
        }

        canvas.Stamp(Coin, 61, 60, 34);
    });

    private static void PaintMedal(SKCanvas canvas, Color metal)
    {
        // The rim runs from light to dark and the ring inside it from dark to light along the same
        // diagonal, which makes the middle look sunken.
        canvas.Disc(50, 50, 49.5f, Brush.Linear(20, 5, 80, 95, metal.Lighten(0.65f), metal, metal.Darken(0.45f)));
        canvas.Disc(50, 50, 41.5f, Brush.Linear(20, 5, 80, 95, metal.Darken(0.35f), metal.Darken(0.1f), metal.Lighten(0.45f)));
        canvas.Disc(50, 50, 39, Brush.Sphere(50, 50, 46, metal));
        for (var bead = 0; bead < 36; bead++)
        {
            // The 36 beads stand 10 degrees apart at radius 45.5, the middle of the rim between
            // 41.5 and 49.5.
            var (sine, cosine) = MathF.SinCos(bead * MathF.Tau / 36);
            canvas.Disc(50 + (cosine * 45.5f), 50 + (sine * 45.5f), 0.9f, metal.Darken(0.5f).WithAlpha(0.35f));
        }

        PaintMonogram(canvas, metal.Darken(0.48f));
    }

    private static void PaintMonogram(SKCanvas canvas, Color color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // A pale copy, slightly down and to the right, makes the letter look engraved. The offset
        // is taken back before the dark letter is painted over it.
        canvas.Translate(0.7f, 1.2f);
        canvas.Shape(Monogram, Color.White.WithAlpha(0.45f));
        canvas.Translate(-0.7f, -1.2f);
        canvas.Shape(Monogram, Brush.Vertical(30, 70, color, color.Lighten(0.12f)));
    }

    private static void PaintTicket(SKCanvas canvas, Color metal)
    {
        // The arcs of radius 11 between heights 31 and 53 are half circles that turn inwards,
        // which notches both sides.
        const string outline =
            "M12 2H108Q118 2 118 12V31A11 11 0 0 0 118 53V72Q118 82 108 82H12Q2 82 2 72V53A11 11 0 0 0 2 31V12Q2 2 12 2Z";
        canvas.Shape(outline, Brush.Linear(10, 0, 100, 84, metal.Lighten(0.5f), metal, metal.Darken(0.28f)));
        canvas.Shape("M87 12V20M87 29V37M87 47V55M87 64V72", Brush.Line(metal.Darken(0.5f), 3.5f));
        // Moves the monogram's centre from (50, 50) to (49, 42), half the ticket's height and left
        // of the perforation at 87. The origin stays moved, so anything painted after this would
        // be shifted too.
        canvas.Translate(-1, -8);
        PaintMonogram(canvas, metal.Darken(0.48f));
    }

    private static void PaintCoinPile(SKCanvas canvas, int size)
    {
        (float X, float Base, int Coins)[] stacks = size switch
        {
            <= 0 => [(80, 132, 3)],
            1 => [(112, 122, 5), (66, 136, 3)],
            2 => [(100, 118, 7), (48, 130, 4), (152, 128, 3)],
            _ => [(76, 112, 7), (128, 114, 8), (36, 130, 4), (166, 130, 5), (84, 140, 3)],
        };
        foreach (var (x, bottom, coins) in stacks)
        {
            for (var coin = 0; coin < coins; coin++)
            {
                // Coins rise 12 units each and shift by -1, 0 and 1 in turn, so a stack looks
                // uneven. A stack of 7 with its base at 112 has its top coin at 112 - 72 = 40.
                var (left, y) = (x + (coin % 3) - 1, bottom - (coin * 12));
                // The darker oval 7 units lower shows below the face as the coin's thickness.
                // Painting upwards lets each coin cover part of the one beneath.
                canvas.Oval(left, y + 7, 31, 12, Brush.Linear(left - 31, 0, left + 31, 0, Theme.GoldBottom, Theme.GoldEdge));
                canvas.Oval(left, y, 31, 12, Brush.Linear(left - 31, 0, left + 31, 0, Theme.GoldTop.Lighten(0.35f), Theme.Gold));
                canvas.Oval(left, y, 22, 7.5f, Brush.Line(Theme.GoldEdge.WithAlpha(0.35f), 2));
            }
        }

        canvas.Stamp(Coin, 126, 126, 62, degrees: 12);
    }

    private static void PaintTrophy(SKCanvas canvas, Color metal, Color shade)
    {
        // The handles end inside the bowl's outline, so they have to be painted before it. In the
        // same way the base covers the foot of the stem.
        canvas.Shape("M27 20H12C12 40 20 47 33 49M73 20H88C88 40 80 47 67 49", Brush.Line(shade, 6));
        canvas.Shape("M45 58H55V72L64 80H36L45 72Z", shade.Darken(0.1f));
        canvas.Shape("M25 9H75V34C75 52 63 63 50 63C37 63 25 52 25 34Z", Brush.Sphere(50, 34, 36, metal));
        canvas.Box(28, 79, 44, 14, 4, Brush.Vertical(79, 93, Theme.Violet, Theme.Violet.Darken(0.35f)));
        canvas.Stamp(Star, 50, 33, 26);
    }
}
