namespace Ostrell.Consent;

/// <summary>Animates a picture with a radial fill: as a gauge of <see cref="Progress"/>, or as a spinner.</summary>
public class CircularProgress : Component
{
    private float phase;
    private float angle;

    public Picture? TargetImage { get; set; }

    /// <summary>Shows <see cref="Progress"/> when true, and spins when false.</summary>
    public bool Determinate { get; set; } = true;

    public float Progress { get; set; }

    protected override void Step()
    {
        if (TargetImage is null)
        {
            return;
        }

        if (Determinate)
        {
            Progress = Math.Clamp(Progress, 0, 1);
            TargetImage.Object.LocalRotation = 0;
            TargetImage.FillAmount = Progress;
        }
        else
        {
            // The phase is read as radians, and the turn is a step for each frame: both belong to the spinner's gait.
            phase = (phase - (5 * Clock.DeltaTime)) % 360;
            angle = (angle - 3 - (2 * MathF.Cos(phase + 90))) % 360;
            TargetImage.Object.LocalRotation = angle;
            TargetImage.FillAmount = (MathF.Cos(phase) * 0.4f) + 0.5f;
        }
    }
}
