/*
 * Paints parts of form controls, with outlines inset by at least half their stroke so that the
 * picture's edge does not cut them: the check frame's 4 wide line around 2 to 54 covers 0 to 56.
 */
namespace Pomvar;

public static partial class Art
{
    public static Sprite CheckFrame { get; } = new(56, 56, canvas => canvas.Box(2, 2, 52, 52, 12, Brush.Line(Color.White, 4)));

    public static Sprite RadioRing { get; } = new(56, 56, canvas => canvas.Disc(28, 28, 25.5f, Brush.Line(Color.White, 4)));

    /// <summary>A slider's handle that bears a pictogram.</summary>
    public static Func<(Icon Icon, Color Color), Sprite> Knob { get; } = Family<(Icon Icon, Color Color)>(look => new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 50, Color.White);
        canvas.Disc(50, 50, 45, Brush.Vertical(0, 100, look.Color.Lighten(0.15f), look.Color.Darken(0.15f)));
        canvas.Stamp(Icons.Of(look.Icon), 50, 50, 54);
    }));
}
