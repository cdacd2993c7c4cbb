namespace Pomvar;

/// <summary>Makes the picture on its object swell and fade away, then snap back.</summary>
public sealed class PulseEffect : Component
{
    // Each size is a picture to prepare, so every pulse goes through the same few. The fade keeps to the same steps, so that a
    // pulse asks for 25 pictures a second rather than one a frame, which nobody can tell apart.
    private const int SizeSteps = 30;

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

    // Each step waits for the next one, so that the frames in between can be skipped. A frame may come a hair before its time.
    private IEnumerator<Wait> Pulse(float startAlpha)
    {
        var began = Clock.Time;
        for (var progress = 0f; progress < 1; progress = (float)((Clock.Time - began) / AnimationTime))
        {
            var step = MathF.Round((progress * SizeSteps) + 0.001f);
            Show(step / SizeSteps, startAlpha);
            yield return Wait.Seconds((float)(began + ((step + 0.5f) / SizeSteps * AnimationTime) - Clock.Time));
        }

        StopAnimation();
    }

    private void Show(float progress, float startAlpha)
    {
        if (pulseImage is not null)
        {
            var growth = MathF.Round(progress * SizeSteps) / SizeSteps;
            Object.SizeDelta = Vector2.Lerp(baseSize, new(TargetSizeTransformValue), growth);
            pulseImage.PixelsPerUnitMultiplier = float.Lerp(1, TargetPixelPerUnits, growth);
            pulseImage.Color = baseColor.WithAlpha(float.Lerp(startAlpha, TargetAlphaValue, growth));
        }
    }
}
