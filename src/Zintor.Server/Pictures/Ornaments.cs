/*
 * Combines the easel's basic shapes into motifs that the scene and store pictures reuse. The
 * single objects have a fixed size about the origin, so callers place, turn and scale them with
 * Easel.At, while the scattered effects take positions or an area and call At themselves. Within
 * an object the shapes go from back to front, because later ones cover earlier ones.
 */
namespace Zintor.Server;

/// <summary>The pieces that several pictures share, each drawn about the origin unless given a place.</summary>
internal static class Ornaments
{
    public static readonly Ink Night = Ink.Blend(0x4A2FB0, 0x1B1252);

    private static readonly uint[] ConfettiColors = [0xFFD95A, 0x3DDC97, 0xF0424F, 0x6FE3F7, 0xFFFFFF, 0xFF93C4];

    public static void Rays(this Easel easel, float x, float y, float reach, double opacity)
    {
        // The far end is white without opacity, so along a ray only the opacity changes. The blend
        // runs from the tip at y 0 to the base at y 100.
        var light = Ink.White.Faded(opacity) with { To = new(0x00FFFFFF) };
        // Gives twelve rays, at 8, 38 and so on up to 338 degrees.
        for (var degrees = 8; degrees < 360; degrees += 30)
        {
            easel.At(x, y, degrees, reach / 100, () => easel.Shape("M0 0L-13 100H13Z", light));
        }
    }

    public static void Sparkles(this Easel easel, params (float X, float Y, float Size)[] sparkles)
    {
        foreach (var (x, y, size) in sparkles)
        {
            // The star's tips lie 10 from its centre, so a size of 20 doubles it and puts them 20
            // away.
            easel.At(x, y, 0, size / 10, () => easel.Shape("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z", Ink.White.Faded(0.85)));
        }
    }

    public static void Confetti(this Easel easel, int width, int height, int count, int seed)
    {
        // A fixed seed gives the same scatter for the same arguments. The order of the dice calls
        // matters too: swapping them changes the pictures.
        var dice = new Random(seed);
        for (var piece = 0; piece < count; piece++)
        {
            var color = ConfettiColors[piece % ConfettiColors.Length];
            var (x, y) = (dice.Next(width), dice.Next(height));
            // Half a turn is enough, as a piece looks the same upside down. Scales run from 0.6 to
            // just under 1.6.
            easel.At(x, y, dice.Next(180), 0.6f + dice.NextSingle(), () => easel.Box(-7, -3, 14, 6, 2, color));
        }
    }

    /// <summary>A coin of radius 50.</summary>
    public static void Coin(this Easel easel)
    {
        // The darker disc sits 6 lower and shows as a rim under the face, so the coin reaches down
        // to 56.
        easel.Disc(0, 6, 50, 0xB8690A);
        easel.Disc(0, 0, 50, Ink.Blend(0xFFE98A, 0xFFAE24));
        easel.Disc(0, 0, 39, ((Ink)0xD98A12).Line(3));
        easel.Text("Z", 0, 0, 52, 0xB8690A);
    }

    /// <summary>A ticket of 300 by 170.</summary>
    public static void Ticket(this Easel easel, Partner counter)
    {
        // The two arcs of radius 22 bend inwards and cut a half-round notch into the middle of
        // either side.
        const string outline = "M-130-85H130Q150-85 150-65V-22A22 22 0 0 0 150 22V65Q150 85 130 85H-130Q-150 85-150 65V22"
            + "A22 22 0 0 0-150-22V-65Q-150-85-130-85Z";
        var print = ((Ink)0x241663).Faded(0.55);
        easel.At(0, 9, 0, 1.01f, () => easel.Shape(outline, Ink.Shadow));
        easel.Shape(outline, Ink.Blend(counter.Light, counter.Dark));
        easel.Box(-114, -66, 228, 132, 12, Ink.White.Faded(0.55).Line(3));
        // Nine dots, 13 apart, form the perforation between the main part and the stub with the
        // star.
        for (var y = -52; y <= 52; y += 13)
        {
            easel.Disc(58, y, 2.6f, print);
        }

        easel.Disc(-28, 0, 46, print.Line(5));
        easel.Text("Z", -28, 0, 64, print);
        easel.Icon(Material.Icons.MaterialIconKind.Star, 87, 0, 38, print);
    }

    /// <summary>A banknote of play money, 320 by 170.</summary>
    public static void Banknote(this Easel easel)
    {
        // The shadow has the note's own size and lies 9 lower, so only a strip below stays
        // visible.
        easel.Box(-160, -76, 320, 170, 14, Ink.Shadow);
        easel.Box(-160, -85, 320, 170, 14, Ink.Blend(0x7CF0BB, 0x1FB273));
        easel.Box(-143, -68, 286, 136, 10, Ink.White.Faded(0.6).Line(3));
        easel.Disc(0, 0, 52, 0x0E8556);
        easel.Text("€", -2, 0, 76, 0xD9FFEC);
        easel.Disc(-102, 0, 13, 0x0E8556);
        easel.Disc(102, 0, 13, 0x0E8556);
    }

    /// <summary>A numbered ball of radius 50.</summary>
    public static void Ball(this Easel easel, int number, bool isRed)
    {
        easel.Disc(0, 0, 50, isRed ? Ink.Blend(0xFF7A80, 0xC21F35) : Ink.Blend(0x66A6FF, 0x1A50C4));
        // The highlight is an oval tilted by 35 degrees; the white disc and number come after it
        // and stay on top.
        easel.At(-22, -33, -35, 1, () => easel.Oval(0, 0, 13, 5, Ink.White.Faded(0.5)));
        easel.Disc(0, 0, 29, Ink.Blend(0xFFFFFF, 0xE3E6F7));
        easel.Text(number.AsText(), 0, 0, 33, 0x1B1252);
    }
}
