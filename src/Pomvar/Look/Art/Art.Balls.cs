using SkiaSharp;

namespace Pomvar;

// Every ball is 100 units wide with its centre in the middle; the body leaves room for its shadow.
public static partial class Art
{
    private static readonly Func<(int Number, bool IsBlue), Sprite> numberedBalls =
        Family<(int Number, bool IsBlue)>(ball => new(100, 100, canvas =>
        {
            canvas.Stamp(ball.IsBlue ? BlueBall! : RedBall!, 50, 50, 100);
            canvas.Caption($"{ball.Number}", 50, 50, 33, Theme.Ink);
        }));

    /// <summary>A chosen or drawn ball, with a white face for a number in <see cref="Theme.Ink"/>.</summary>
    public static Sprite BlueBall { get; } = FacedBall(Theme.Blue);

    public static Sprite RedBall { get; } = FacedBall(Theme.Red);

    /// <summary>The outline of a ball that was not, or not yet, drawn.</summary>
    public static Sprite BlueRing { get; } = Ring(Theme.Blue);

    public static Sprite RedRing { get; } = Ring(Theme.Red);

    /// <summary>A number that can be picked.</summary>
    public static Sprite EmptyBall { get; } = new(100, 100, canvas => canvas.Disc(50, 50, 45, Theme.Glass));

    public static Sprite BallShadow { get; } = new(100, 100, canvas => canvas.Disc(50, 50, 45, Theme.Well));

    /// <summary>A bare sphere of any colour, as in the drum.</summary>
    public static Func<Color, Sprite> Marble { get; } = Family<Color>(color => new(100, 100, canvas => PaintSphere(canvas, color)));

    /// <summary>A ball with its number painted on, for balls that fly, turn or grow.</summary>
    public static Sprite Ball(int number, bool isBlue) => numberedBalls((number, isBlue));

    private static Sprite FacedBall(Color color) =>
        Glossy(color, canvas => canvas.Disc(50, 50, 29, Brush.Vertical(21, 79, Color.White, Color.Hex(0xE9ECFA))));

    private static Sprite Glossy(Color color, Action<SKCanvas> paintFace) => new(100, 100, canvas =>
    {
        canvas.Disc(50, 53, 46.5f, Color.Black.WithAlpha(0.3f));
        PaintSphere(canvas, color);
        paintFace(canvas);
    });

    private static Sprite Ring(Color color) => new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 43, Theme.Well.WithAlpha(0.25f));
        canvas.Disc(50, 50, 43, Brush.Line(color, 3));
    });

    private static void PaintSphere(SKCanvas canvas, Color color)
    {
        canvas.Disc(50, 50, 47, Brush.Sphere(50, 50, 47, color));
        canvas.Oval(35, 16.5f, 14, 5.5f, Color.White.WithAlpha(0.55f), degrees: -26);
    }
}
