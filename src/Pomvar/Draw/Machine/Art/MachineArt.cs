using SkiaSharp;
using static Pomvar.MachineLayout;

namespace Pomvar;

/// <summary>The pictures of the ball machine. Those of the drum are painted around its centre, with Y pointing down.</summary>
public static partial class MachineArt
{
    private static readonly Color PaleGold = Theme.GoldTop.Lighten(0.55f);
    private static readonly Color Ice = Color.Hex(0xCFC8FF);

    /// <summary>Where <see cref="Cabinet"/> lies in the machine.</summary>
    public static Rect CabinetArea { get; } = new(200, 0, 750, Height);

    /// <summary>All that lies behind the tumbling balls: the stand, the chute, the back of the glass and its rim.</summary>
    public static Sprite Cabinet { get; } = new(CabinetArea.Width, CabinetArea.Height, canvas =>
    {
        canvas.Translate(Drum.X - CabinetArea.Min.X, Height - Drum.Y);
        PaintStand(canvas);
        PaintChute(canvas);
        PaintHollow(canvas);
        PaintRim(canvas);
        PaintCrown(canvas);
    });

    /// <summary>The front of the sphere, with its reflections.</summary>
    public static Sprite Glass { get; } = Centered(GlassRadius, canvas =>
    {
        const float radius = GlassRadius;
        var clear = Ice.WithAlpha(0);
        canvas.Disc(0, 0, radius, Brush.Radial(0, 0, radius, [.. Enumerable.Repeat(clear, 9), Ice.WithAlpha(0.05f), Ice.WithAlpha(0.3f)]));
        var sheen = Theme.Violet.Lighten(0.5f).WithAlpha(0.3f);
        canvas.Oval(-70, -150, 170, 92, Brush.Vertical(-250, -70, sheen, clear).Blurred(6), degrees: -24);
        canvas.Shape(Arc(radius - 38, 116, 158), Brush.Line(Color.White.WithAlpha(0.6f), 15));
        canvas.Shape(Arc(radius - 38, 165, 168), Brush.Line(Color.White.WithAlpha(0.45f), 15));
        canvas.Shape(Arc(radius - 24, -58, -14), Brush.Line(Theme.Diamond.WithAlpha(0.35f), 8).Blurred(2));
    });

    /// <summary>The dusk that falls on the drum behind a close-up.</summary>
    public static Sprite Spotlight { get; } = Centered(GlassRadius, canvas => canvas.Disc(0, 0, GlassRadius, Theme.Veil));

    public static Sprite LitBulb { get; } = Centered(36, canvas =>
    {
        canvas.Disc(0, 0, 36, Brush.Glow(0, 0, 36, Theme.Gold.WithAlpha(0.95f)));
        canvas.Disc(0, 0, 10, Brush.Radial(0, 0, 10, Color.White, Color.White, Theme.GoldTop));
    });

    /// <summary>The spread of the blur on a searchlight's edges.</summary>
    public const float SearchlightBlur = 7;

    /// <summary>How far above the lower edge of <see cref="Searchlight"/> its outline starts.</summary>
    public const float SearchlightFoot = 10;

    /// <summary>A beam that widens upwards from the middle of its lower edge.</summary>
    public static Sprite Searchlight { get; } = new(240, 860, canvas => canvas.Shape(
        "M112 850L24 0H216L128 850Z",
        Brush.Vertical(0, 860, Ice.WithAlpha(0), Ice.WithAlpha(0.14f), Ice.WithAlpha(0.5f)).Blurred(SearchlightBlur)));

    /// <summary>Half the width of a searchlight's outline, at a height above its foot: from 8 there to 96 at its top.</summary>
    public static float SearchlightHalfWidth(float aboveFoot) => float.Lerp(8, 96, Math.Clamp(aboveFoot / 850, 0, 1));

    /// <summary>The lamp on the floor that a searchlight comes from.</summary>
    public static Sprite Lamp { get; } = Centered(48, canvas =>
    {
        canvas.Disc(0, -4, 44, Brush.Glow(0, -4, 44, Ice));
        canvas.Box(-24, 18, 48, 10, 5, Theme.Quiet);
        canvas.Shape("M-20 -2A20 24 0 0 0 20 -2Z", Brass(20));
        canvas.Oval(0, -2, 19, 6, Color.White);
    });

    private static Sprite Centered(float radius, Action<SKCanvas> paint) => new(2 * radius, 2 * radius, canvas =>
    {
        canvas.Translate(radius, radius);
        paint(canvas);
    });

    /// <summary>Polished gold, lit from the upper left, for a piece of this radius.</summary>
    private static Brush Brass(float radius) => Brush.Linear(
        -radius, -radius, radius, radius, Theme.GoldTop, PaleGold, Theme.GoldBottom, Theme.GoldTop, Theme.GoldEdge, Theme.GoldEdge);

    /// <summary>The outline of an arc around the origin, counter-clockwise from the right.</summary>
    private static string Arc(float radius, float fromDegrees, float toDegrees)
    {
        var (from, to) = (Polar(fromDegrees, radius), Polar(toDegrees, radius));
        return FormattableString.Invariant($"M{from.X} {-from.Y}A{radius} {radius} 0 0 0 {to.X} {-to.Y}");
    }

    private static void PaintStand(SKCanvas canvas)
    {
        const string column = "M-150 260Q-112 370 -168 425H168Q112 370 150 260Z";
        var (lit, dark) = (Theme.Violet.Darken(0.08f), Theme.CardBottom);
        canvas.Oval(0, 478, 250, 13, Color.Black.WithAlpha(0.55f).Soft(7));
        canvas.Shape(column, Brush.Linear(-170, 0, 170, 0, Theme.DeepNight, Theme.Quiet, dark, Theme.DeepNight));
        canvas.Shape(column, Brush.Vertical(280, 425, Theme.GoldEdge, Theme.GoldTop).Stroked(5));
        canvas.Shape(Arc(RimRadius + 4, -112, -68), Brush.Line(Color.Black.WithAlpha(0.45f), 26).Blurred(9));
        canvas.Caption("ZINTOR", 0, 378, 54, Theme.DeepNight.WithAlpha(0.7f));
        canvas.Caption("ZINTOR", 0, 374, 54, Brush.Vertical(352, 396, PaleGold, Theme.GoldTop, Theme.GoldBottom));
        canvas.Box(-184, 416, 368, 16, 8, Brush.Linear(-200, 0, 200, 0, Theme.GoldBottom, PaleGold, Theme.GoldTop, Theme.GoldEdge));
        canvas.Box(-212, 428, 424, 52, 26, Brush.Vertical(428, 480, lit, Theme.Quiet, dark));
        for (var stud = -4; stud <= 4; stud++)
        {
            canvas.Stamp(LitBulb, stud * 43, 454, stud % 2 == 0 ? 50 : 34);
        }
    }

    private static void PaintChute(SKCanvas canvas)
    {
        const float outer = ChuteRadius + (ChuteWidth / 2);
        canvas.Shape(Arc(ChuteRadius, 5, 90), Brush.Line(Ice.WithAlpha(0.16f), ChuteWidth));
        canvas.Shape(Arc(outer - 14, 8, 82), Brush.Line(Color.White.WithAlpha(0.3f), 6));
        canvas.Shape(Arc(outer, 0, 90), Brush.Line(Ice.WithAlpha(0.75f), 4));
        foreach (var degrees in (float[])[0, 30, 60])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(-degrees);
            var thickness = degrees == 0 ? 26 : 10;
            var hoop = Brush.Linear(RimRadius, 0, outer, 0, Theme.GoldEdge, PaleGold, Theme.GoldBottom);
            canvas.Box(RimRadius - 6, -thickness / 2, ChuteWidth + 14, thickness, 5, hoop);
        }
    }

    private static void PaintHollow(SKCanvas canvas)
    {
        canvas.Disc(0, 0, RimRadius, Brush.Radial(0, 60, RimRadius + 30, Theme.Quiet, Theme.Night, Theme.DeepNight));
        canvas.Disc(0, 110, 200, Brush.Glow(0, 110, 200, Theme.Violet.WithAlpha(0.7f)));
        canvas.Oval(0, 0, 110, GlassRadius, Brush.Line(Ice.WithAlpha(0.06f), 3));
        canvas.Oval(0, 0, 215, GlassRadius, Brush.Line(Ice.WithAlpha(0.06f), 3));
    }

    private static void PaintRim(SKCanvas canvas)
    {
        const float width = RimRadius - GlassRadius;
        canvas.Disc(0, 0, RimRadius - (width / 2), Brush.Vertical(-RimRadius, RimRadius, Theme.Quiet, Theme.CardBottom).Stroked(width));
        canvas.Disc(0, 0, RimRadius, Brass(RimRadius).Stroked(7));
        canvas.Disc(0, 0, GlassRadius + 1, Brass(GlassRadius).Stroked(4));
        for (var bulb = 0; bulb < MachineRig.BulbCount; bulb++)
        {
            var place = MachineRig.BulbPosition(bulb);
            canvas.Disc(place.X, -place.Y, 9, Brush.Sphere(place.X, -place.Y, 9, Theme.GoldEdge));
        }
    }

    private static void PaintCrown(SKCanvas canvas)
    {
        canvas.Translate(0, -ChuteRadius);
        canvas.Disc(0, 0, 42, Brush.Radial(0, 8, 42, Theme.Violet, Theme.Night));
        canvas.Disc(0, 0, 42, Brass(42).Stroked(10));
        canvas.Stamp(Art.Star, 0, -1, 44);
    }

    private static Brush Soft(this Color color, float blur) => new(color, Blur: blur);
}
