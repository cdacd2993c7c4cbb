namespace Ostrell.Engine;

/// <summary>The way in, or the way out, of a <see cref="Transition"/>. Times are in seconds and may be changed at any moment.</summary>
public sealed class TransitionPhase
{
    public float Delay { get; set; }

    public float Duration { get; set; } = 0.2f;

    public Ease Ease { get; set; } = Ease.OutCubic;

    /// <summary>Raised at every step with the eased progress; the last is exactly 1.</summary>
    public Signal<float> Stepped { get; } = new();

    public Signal Completed { get; } = new();
}
