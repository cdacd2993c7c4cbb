using SkiaSharp;

namespace Pomvar;

public static partial class MachineArt
{
    /// <summary>The width of a drawn ball's white face, as a share of the ball's.</summary>
    public const float FaceScale = 0.62f;

    private const int SpotSteps = 6;

    /// <summary>Every spot of a colour, made at once so that the balls' turning adds to them no more.</summary>
    private static readonly Func<Color, Sprite[]> spottedMarbles = Art.Family<Color, Sprite[]>(color =>
        [.. from x in SpotPlaces from y in SpotPlaces select Spotted(color, new Vector2(x, -y) / SpotSteps)]);

    /// <summary>A way to face for each spot that a ball facing the front can show.</summary>
    public static IEnumerable<Vector3> SpotFacings =>
        from x in SpotPlaces
        from y in SpotPlaces
        let nearest = new Vector2(Math.Max(Math.Abs(x) - 0.5f, 0), Math.Max(Math.Abs(y) - 0.5f, 0)) / SpotSteps
        where nearest.LengthSquared() <= 1
        select new Vector3(x, y, 0) / SpotSteps;

    private static IEnumerable<int> SpotPlaces => Enumerable.Range(-SpotSteps, (2 * SpotSteps) + 1);

    public static Color Pearl { get; } = Color.Hex(0xE4E0FA);

    public static Func<bool, Sprite> BallBody { get; } = Art.Family<bool>(isBlue => Centered(100, canvas =>
    {
        var color = isBlue ? Theme.Blue : Theme.Red;
        canvas.Disc(0, 0, 98, Brush.Sphere(0, 0, 98, color));
        canvas.Shape(Arc(88, -85, -5), Brush.Line(color.Lighten(0.45f).WithAlpha(0.55f), 6).Blurred(3));
        canvas.Oval(-36, -73, 29, 10, Color.White.WithAlpha(0.65f).Soft(1), degrees: -27);
    }));

    /// <summary>The burst of light behind a ball that is held up.</summary>
    public static Func<bool, Sprite> Halo { get; } = Art.Family<bool>(isBlue => Centered(100, canvas =>
    {
        var light = (isBlue ? Theme.Blue : Theme.Red).Lighten(0.1f);
        var core = light.Lighten(0.3f);
        Color[] fade = [light.WithAlpha(0.65f), light.WithAlpha(0.28f), light.WithAlpha(0.07f), light.WithAlpha(0)];
        canvas.Disc(0, 0, 100, Brush.Radial(0, 0, 100, [.. Enumerable.Repeat(core, 7), .. fade]));
        for (var ray = 0; ray < 14; ray++)
        {
            canvas.RotateDegrees(360f / 14);
            canvas.Shape("M45 -4L100 -11V11L45 4Z", Brush.Linear(52, 0, 99, 0, core.Lighten(0.5f).WithAlpha(0.8f), light.WithAlpha(0)));
        }
    }));

    public static Sprite BallFace(int number) => Centered(62, canvas =>
    {
        canvas.Disc(0, 0, 61, Brush.Radial(-14, -18, 90, Color.White, Color.White, Pearl));
        canvas.Caption($"{number}", 0, 0, 72, Theme.Ink);
    });

    /// <summary>
    /// A bare sphere of a colour, as <see cref="Art.Marble"/>, with the white spot of a tumbling ball that faces this way, in one
    /// picture: a ball of the drum then costs one copy, where a spot of its own cost another of the same size.
    /// </summary>
    public static Sprite SpottedMarble(Color color, Vector3 facing) => SpottedMarbles(color)[SpotOf(facing)];

    /// <summary>The spotted marbles of a colour, one for each spot that <see cref="SpotOf"/> finds.</summary>
    public static Sprite[] SpottedMarbles(Color color) => spottedMarbles(color);

    /// <summary>The spot that a ball facing this way shows, among its <see cref="SpottedMarbles"/>.</summary>
    public static int SpotOf(Vector3 facing)
    {
        var (x, y) = ((int)MathF.Round(facing.X * SpotSteps), (int)MathF.Round(facing.Y * SpotSteps));
        return ((x + SpotSteps) * ((2 * SpotSteps) + 1)) + y + SpotSteps;
    }

    private static Sprite Spotted(Color color, Vector2 facing) => new(100, 100, canvas =>
    {
        Art.Marble(color).Paint(canvas, SKRect.Create(100, 100));
        var aside = Math.Min(facing.Length(), 0.98f);
        using var ball = new SKRoundRect(SKRect.Create(3, 3, 94, 94), 47);
        canvas.ClipRoundRect(ball, antialias: true);
        canvas.Translate(50, 50);
        canvas.RotateRadians(MathF.Atan2(facing.Y, facing.X));
        canvas.Oval(aside * 41, 0, 22 * MathF.Sqrt(1 - (aside * aside)), 22, Color.White.WithAlpha(1 - (aside * aside * 0.45f)));
    });
}
