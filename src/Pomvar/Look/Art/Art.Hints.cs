namespace Pomvar;

public static partial class Art
{
    /// <summary>Where the finger of <see cref="HandUp"/> and <see cref="HandDown"/> touches, as a pivot.</summary>
    public static Vector2 Fingertip => new(0.4f, 0.76f);

    /// <summary>The hints' hand. Its fingertip is at 39 % of the width, at the top.</summary>
    public static Sprite Hand { get; } = new(100, 124, canvas =>
    {
        const string outline = "M30 13A9 9 0 0 1 48 13V46A8 8 0 0 1 63 49A8 8 0 0 1 78 53A7.5 7.5 0 0 1 93 57V80C93 94 86 100 84 106H38"
            + "C30 96 16 82 8 70C2 60 14 53 21 61L30 71Z";
        canvas.Shape(outline, Brush.Vertical(0, 106, Color.White, Color.Hex(0xDCD6FA)));
        canvas.Shape(outline + "M48 46V62M63 49V63M78 53V65", Brush.Line(Theme.Ink, 3.5f));
        canvas.Box(33, 103, 56, 18, 6, Theme.Violet);
        canvas.Box(33, 103, 56, 18, 6, Brush.Line(Theme.Ink, 3.5f));
    });

    public static Sprite HandUp { get; } = new(150, 165, canvas => canvas.Stamp(Hand, 71, 92, 100));

    public static Sprite HandDown { get; } = new(150, 165, canvas =>
    {
        canvas.Disc(60, 40, 24, Color.White.WithAlpha(0.45f));
        canvas.Disc(60, 40, 35, Brush.Line(Color.White.WithAlpha(0.8f), 4));
        canvas.Stamp(Hand, 71, 92, 100);
    });
}
