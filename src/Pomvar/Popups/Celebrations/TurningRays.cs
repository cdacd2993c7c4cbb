using SkiaSharp;

namespace Pomvar;

/// <summary>Spokes of light that turn slowly around the middle of its object.</summary>
public sealed class TurningRays : Graphic
{
    private const float SecondsPerTurn = 40;

    private static readonly SKPath Spokes = Art.Spokes();

    private float Turns { get; set => Change(ref field, value); }

    // A turn is a loop, and so steps on the ambient beats, taking all the time it waited: it still takes its whole time.
    protected override void Begin() => this.ValueTo(0, 1, SecondsPerTurn, turns => Turns = turns % 1, Ease.Linear).Loop();

    // Only the outline turns, over a light that stands still: turning a picture this large would cost several times as much.
    protected override void Draw(Painter painter, Rect rect)
    {
        var upright = painter.Transform;
        var placement = Matrix3x2.CreateScale(rect.Width / 2) * Matrix3x2.CreateRotation(-Turns * MathF.Tau);
        painter.Transform = placement * Matrix3x2.CreateTranslation(rect.Center) * upright;
        using var spokes = painter.ClipTo(Spokes);
        painter.Transform = upright;
        painter.Draw(Art.RayLight, rect, ShownColor);
    }
}
