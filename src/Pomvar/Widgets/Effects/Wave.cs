namespace Pomvar;

/// <summary>Sways its object around the place where it starts; on both axes, in a circle.</summary>
public sealed class Wave : Component
{
    private Vector2 offset;
    private double value;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Leaves the phase and the speed to chance, so that neighbours do not sway in step.</summary>
    public bool RandomStart { get; set; }

    public float Amplitude { get; set; } = 100;

    /// <summary>Radians a second.</summary>
    public float Speed { get; set; } = 1;

    protected override void Begin()
    {
        offset = Object.LocalPosition;
        if (RandomStart)
        {
            (value, Speed) = (Dice.Value, Dice.Range(0.5f, 2f));
        }
    }

    protected override void Step()
    {
        value += Speed * Clock.DeltaTime % MathF.PI;
        var (sine, cosine) = Math.SinCos(value);
        Object.LocalPosition = offset + (new Vector2(Horizontal ? (float)cosine : 0, Vertical ? (float)sine : 0) * Amplitude);
    }
}
