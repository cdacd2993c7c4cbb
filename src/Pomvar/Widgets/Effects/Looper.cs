namespace Pomvar;

/// <summary>Carries its object from right to left, over and over.</summary>
public sealed class Looper : Component
{
    /// <summary>How far it goes on either side of <see cref="Offset"/>.</summary>
    public float Bounds { get; set; }

    public float Offset { get; set; }

    public float Speed { get; set; } = 500;

    public void ResetPosition() => Object.LocalPosition = Object.LocalPosition with { X = Bounds + Offset };

    protected override void Begin() => ResetPosition();

    protected override void Step()
    {
        Object.LocalPosition -= new Vector2(Speed * Clock.DeltaTime, 0);
        if (Object.LocalPosition.X < Offset - Bounds)
        {
            ResetPosition();
        }
    }
}
