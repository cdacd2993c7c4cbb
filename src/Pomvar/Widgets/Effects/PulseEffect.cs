namespace Pomvar;

/// <summary>Makes the picture on its object swell and fade away, then snap back.</summary>
public sealed class PulseEffect : Component
{
    private Picture? pulseImage;
    private Vector2 baseSize;
    private Color baseColor;
    private Tween? pulse;

    public bool StartOnEnable { get; set; } = true;

    public float AnimationTime { get; set; } = 1;

    public bool Loop { get; set; } = true;

    public float TargetAlphaValue { get; set; }

    /// <summary>The size delta reached on both axes; for a picture that fills its parent, how much larger it gets.</summary>
    public float TargetSizeTransformValue { get; set; } = 125;

    public float TargetPixelPerUnits { get; set; } = 0.5f;

    // A pulse is a loop, so it steps on the ambient beats, and it takes one size on each: each size is a picture to prepare, so
    // every round goes through the same few, fade included, its last half step being the next round's first. A single pulse
    // loops too, to step on the same beats, and ends itself after its round.
    public void StartAnimation()
    {
        if (pulseImage is null)
        {
            return;
        }

        pulse?.Stop();
        var (startAlpha, steps) = (pulseImage.Color.A, Math.Max((int)MathF.Round(AnimationTime * Clock.AmbientRate), 1));
        Show(0, startAlpha);
        pulse = Object.ValueTo(0, 1, AnimationTime, growth => Show(MathF.Round(growth * steps) % steps / steps, startAlpha), Ease.Linear)
            .Then()
            .Do(() =>
            {
                startAlpha = baseColor.A;
                if (!Loop)
                {
                    StopAnimation();
                }
            })
            .Loop();
    }

    /// <summary>Ends the running pulse; with <see cref="Loop"/>, the next one starts.</summary>
    public void StopAnimation()
    {
        pulse?.Stop();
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
