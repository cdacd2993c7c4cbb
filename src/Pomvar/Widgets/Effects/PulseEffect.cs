namespace Pomvar;

/// <summary>Makes the picture on its object swell and fade away, then snap back.</summary>
public sealed class PulseEffect : Component
{
    private Picture? pulseImage;
    private Vector2 baseSize;
    private Color baseColor;

    public bool StartOnEnable { get; set; } = true;

    public float AnimationTime { get; set; } = 1;

    public bool Loop { get; set; } = true;

    public float TargetAlphaValue { get; set; }

    /// <summary>The size delta reached on both axes; for a picture that fills its parent, how much larger it gets.</summary>
    public float TargetSizeTransformValue { get; set; } = 125;

    public float TargetPixelPerUnits { get; set; } = 0.5f;

    public void StartAnimation()
    {
        if (pulseImage is not null)
        {
            StartRoutine(Pulse(pulseImage.Color.A));
        }
    }

    /// <summary>Ends the running pulse; with <see cref="Loop"/>, the next one starts.</summary>
    public void StopAnimation()
    {
        StopAllRoutines();
        Show(0, baseColor.A);
        if (Loop)
        {
            StartAnimation();
        }
    }

    protected override void Wake()
    {
        pulseImage = Get<Picture>();
        (baseSize, baseColor) = (Object.SizeDelta, pulseImage?.Color ?? Color.White);
    }

    protected override void OnEnable()
    {
        if (StartOnEnable)
        {
            StartAnimation();
        }
    }

    // A pulse steps on the beats of slow motion, which nobody can tell apart from one that moves at each frame, and so shares its
    // frames with the rest of it. Each size is a picture to prepare, so every pulse goes through the same few steps, fade included.
    private IEnumerator<Wait> Pulse(float startAlpha)
    {
        var began = Clock.LastBeat(Theme.AmbientPicturesPerSecond);
        var steps = Math.Max((int)MathF.Round(AnimationTime * Theme.AmbientPicturesPerSecond), 1);
        for (var step = 0; step < steps; step = (int)Math.Round((Clock.Time - began) * Theme.AmbientPicturesPerSecond))
        {
            Show(step / (float)steps, startAlpha);
            yield return Wait.Seconds((float)Clock.UntilBeat(Theme.AmbientPicturesPerSecond));
        }

        StopAnimation();
    }

    private void Show(float growth, float startAlpha)
    {
        if (pulseImage is not null)
        {
            Object.SizeDelta = Vector2.Lerp(baseSize, new(TargetSizeTransformValue), growth);
            pulseImage.PixelsPerUnitMultiplier = float.Lerp(1, TargetPixelPerUnits, growth);
            pulseImage.Color = baseColor.WithAlpha(float.Lerp(startAlpha, TargetAlphaValue, growth));
        }
    }
}
