/*
 * Picks a scale from the screen's long-to-short ratio and writes it to the object when the
 * component begins. ScaleFor blends linearly between the three scales set. With 1 for large and
 * 0.8 for medium, a ratio of 1.556 lies midway between 4:3 and 16:9 and gives 0.9.
 */
namespace Pomvar;

/// <summary>Scales its object once, by how wide or thin the screen is.</summary>
public sealed class DeviceRatioScaler : Component
{
    public const float RATIO_4_3 = 4f / 3;
    public const float RATIO_16_9 = 16f / 9;
    public const float RATIO_2_1 = 2;
    /// <summary>
    /// Screens longer than this get ThinScreenScale times 2 / 2.16, about 0.93 of it, however long
    /// they are.
    /// </summary>
    public const float RATIO_IPHONEX = 2.16f;

    private float ratio;

    public float LargeScreenScale { get; set; } = 1;

    public float MediumScreenScale { get; set; } = 1;

    public float ThinScreenScale { get; set; } = 1;

    public bool X { get; set; } = true;

    public bool Y { get; set; } = true;

    public void CalculateRatio() => ratio = Math.Max(Viewport.Width / Viewport.Height, Viewport.Height / Viewport.Width);

    public void UpdateScale()
    {
        var scale = ScaleFor(ratio);
        Object.LocalScale = new(X ? scale : Object.LocalScale.X, Y ? scale : Object.LocalScale.Y);
    }

    /// <summary>The scale on a screen whose long side is this many times its short one.</summary>
    public float ScaleFor(float screenRatio) => screenRatio switch
    {
        <= RATIO_4_3 => LargeScreenScale,
        < RATIO_16_9 => float.Lerp(LargeScreenScale, MediumScreenScale, (screenRatio - RATIO_4_3) / (RATIO_16_9 - RATIO_4_3)),
        < RATIO_2_1 => float.Lerp(MediumScreenScale, ThinScreenScale, (screenRatio - RATIO_16_9) / (RATIO_2_1 - RATIO_16_9)),
        <= RATIO_IPHONEX => ThinScreenScale,
        _ => ThinScreenScale * RATIO_2_1 / RATIO_IPHONEX,
    };

    protected override void Begin()
    {
        // Must come first: a ratio still at 0 would fall under the 4:3 case and give
        // LargeScreenScale.
        CalculateRatio();
        UpdateScale();
    }
}
