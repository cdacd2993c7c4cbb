/*
 * Paints two awards, a gold star and a prize rosette, in layers from back to front. The order of
 * the calls is what hides the inner parts of the petals and the upper ends of the ribbon tails.
 */
namespace Pomvar;

public static partial class Art
{
    public static Sprite GoldStar { get; } = new(100, 100, canvas =>
    {
        const string outline = "M50 9L62 35L90 38.5L69.5 58L75 86L50 72L25 86L30.5 58L10 38.5L38 35Z";
        canvas.Translate(0, 4);
        // The edge is the same outline painted 4 units lower. The origin must move back
        // afterwards, or the gold would cover it entirely.
        canvas.Shape(outline, Brush.Line(Theme.GoldEdge, 10));
        canvas.Translate(0, -4);
        canvas.Shape(outline, Brush.Vertical(5, 90, Theme.GoldTop.Lighten(0.35f), Theme.GoldBottom).Stroked(10));
        canvas.Shape(outline, Brush.Vertical(5, 90, Theme.GoldTop.Lighten(0.35f), Theme.GoldBottom));
    });

    /// <summary>A prize ribbon whose violet face, in the middle of the picture, has room for a number.</summary>
    public static Sprite Rosette { get; } = new(200, 240, canvas =>
    {
        const string tails = "M58 160L30 220L58 217L74 238L102 178ZM142 160L170 220L142 217L126 238L98 178Z";
        canvas.Shape(tails, Brush.Vertical(170, 238, Theme.Red.Darken(0.45f), Theme.Red));
        for (var petal = 0; petal < 18; petal++)
        {
            // Petals sit 20 degrees apart, 76 from the centre (100, 120), beginning at the bottom.
            // With a radius of 16 they reach from 120 - 92 = 28 to 120 + 92 = 212, the span of
            // their shared gradient.
            var (sine, cosine) = MathF.SinCos(petal * MathF.Tau / 18);
            var gold = Brush.Vertical(28, 212, Theme.GoldTop.Lighten(0.25f), Theme.GoldBottom.Darken(0.12f));
            canvas.Disc(100 + (sine * 76), 120 + (cosine * 76), 16, gold);
        }

        canvas.Disc(100, 122, 77, Theme.GoldEdge);
        canvas.Disc(100, 120, 76, Brush.Linear(50, 50, 150, 190, Theme.GoldTop.Lighten(0.65f), Theme.Gold, Theme.GoldBottom));
        canvas.Disc(100, 120, 66, Brush.Vertical(54, 186, Theme.GoldEdge, Theme.GoldTop));
        canvas.Disc(100, 120, 63, Brush.Sphere(100, 120, 70, Theme.Violet.Darken(0.15f)));
        canvas.Oval(78, 73, 20, 7, Color.White.WithAlpha(0.35f), degrees: -26);
    });
}
