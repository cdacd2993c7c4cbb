namespace Pomvar;

// White, so that whoever shows them can tint them.
public static partial class Art
{
    /// <summary>A plain square, for what needs a sprite but only shows a colour.</summary>
    public static Sprite White { get; } = new(1, 1, canvas => canvas.DrawColor(Color.White));

    public static Sprite Glow { get; } = new(128, 128, canvas => canvas.Disc(64, 64, 64, Brush.Glow(64, 64, 64, Color.White)));

    public static Sprite Dot { get; } = new(32, 32, canvas => canvas.Disc(16, 16, 15.5f, Color.White));

    public static Sprite Sparkle { get; } =
        new(64, 64, canvas => canvas.Shape("M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1Z", Color.White));

    public static Sprite Star { get; } =
        new(64, 64, canvas => canvas.Shape("M32 3L41 22.5L62 25L46.5 39.5L50.5 60.5L32 50L13.5 60.5L17.5 39.5L2 25L23 22.5Z", Color.White));

    public static Sprite Confetti { get; } = new(32, 32, canvas => canvas.Box(2, 8, 28, 16, 4, Color.White));

    /// <summary>The white outline of a box with the given corner radius, to be sliced.</summary>
    public static Func<float, Sprite> PulseRing { get; } = Family<float>(radius =>
    {
        var side = (2 * radius) + 2;
        return new(side, side, canvas => canvas.Box(4, 4, side - 8, side - 8, radius - 4, Brush.Line(Color.White, 8))) { Border = radius };
    });
}
