namespace Pomvar;

// White, so that their widgets can tint them.
public static partial class Art
{
    public static Sprite CheckFrame { get; } = new(56, 56, canvas => canvas.Box(2, 2, 52, 52, 12, Brush.Line(Color.White, 4)));

    public static Sprite RadioRing { get; } = new(56, 56, canvas => canvas.Disc(28, 28, 25.5f, Brush.Line(Color.White, 4)));
}
