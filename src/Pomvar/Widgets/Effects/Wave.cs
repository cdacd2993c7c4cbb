namespace Pomvar;

/// <summary>Sways its object around the place where it starts; on both axes, in a circle.</summary>
public sealed class Wave : Component
{
    private Vector2 offset;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Leaves the phase and the speed to chance, so that neighbours do not sway in step.</summary>
    public bool RandomStart { get; set; }

    public float Amplitude { get; set; } = 100;

    /// <summary>Radians a second.</summary>
    public float Speed { get; set; } = 1;

    // A sway is a loop of one round, and so steps on the ambient beats.
    protected override void Begin()
    {
        offset = Object.LocalPosition;
        var phase = 0f;
        if (RandomStart)
        {
            (phase, Speed) = (Dice.Value, Dice.Range(0.5f, 2f));
        }

        if (Speed > 0)
        {
            this.ValueTo(phase, phase + MathF.Tau, MathF.Tau / Speed, Sway, Ease.Linear).Loop();
        }
    }

    private void Sway(float angle)
    {
        var (sine, cosine) = MathF.SinCos(angle);
        Object.LocalPosition = offset + (new Vector2(Horizontal ? cosine : 0, Vertical ? sine : 0) * Amplitude);
    }
}
