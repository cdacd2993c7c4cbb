namespace Pomvar;

public static partial class Art
{
    /// <summary>Where the finger of <see cref="HandUp"/> and <see cref="HandDown"/> touches, as a pivot.</summary>
    public static Vector2 Fingertip => new(0.4f, 0.76f);

    public static Sprite HandUp { get; } = new(150, 165, canvas => canvas.Stamp(Hand!, 71, 92, 100));

    public static Sprite HandDown { get; } = new(150, 165, canvas =>
    {
        canvas.Disc(60, 40, 24, Color.White.WithAlpha(0.45f));
        canvas.Disc(60, 40, 35, Brush.Line(Color.White.WithAlpha(0.8f), 4));
        canvas.Stamp(Hand!, 71, 92, 100);
    });
}
