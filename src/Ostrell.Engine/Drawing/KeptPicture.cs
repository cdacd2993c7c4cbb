using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>
/// The pixels of a part of a picture, kept from one frame to the next, for art that costs much to draw and changes less often
/// than what lies around it. A painter draws it from them, and paints them anew only for another version, place or scale.
/// </summary>
public sealed class KeptPicture : IDisposable
{
    /// <summary>The pixels painted anew in kept pictures, in all, twice where two changes overlap: the cost of their changes.</summary>
    internal static long Painted { get; set; }

    internal Painter Painter { get; } = new();

    internal SKSurface? Surface { get; set; }

    internal SKImage? Image { get; set; }

    /// <summary>On the processor, the pixels that the surface paints and the picture shows.</summary>
    internal SKBitmap? Pixels { get; set; }

    /// <summary>The version that its pixels show, if any.</summary>
    public long? Version => Image is null ? null : Shown.Version;

    /// <summary>From the graphic's coordinates to its pixels, if it has any.</summary>
    public Matrix3x2? Placement => Image is null ? null : Shown.Placement;

    /// <summary>
    /// Where a sprite drawn over a rectangle lands in its pixels, if they are drawn and the sprite is drawn there unscaled, snapped
    /// to whole pixels: for art drawn in slices, to tell which of them land elsewhere than before.
    /// </summary>
    public SKRectI? Placed(Rect rect) => Image is null ? null : Painter.Placed(rect, Shown.Placement);

    /// <summary>What its pixels show, and the graphics card's context that holds them, if any.</summary>
    internal (long Version, Matrix3x2 Placement, float Alpha, SKSizeI Size, nint Gpu) Shown { get; set; }

    public void Dispose()
    {
        Image?.Dispose();
        Surface?.Dispose();
        Pixels?.Dispose();
        (Image, Surface, Pixels) = (null, null, null);
    }
}
