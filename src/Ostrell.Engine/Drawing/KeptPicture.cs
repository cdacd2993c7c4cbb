using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>
/// The pixels of a part of a picture, kept from one frame to the next, for art that costs much to draw and changes less often
/// than what lies around it. A painter draws it from them, and paints them anew only for another version, place or scale.
/// </summary>
public sealed class KeptPicture : IDisposable
{
    internal Painter Painter { get; } = new();

    internal SKSurface? Surface { get; set; }

    internal SKImage? Image { get; set; }

    /// <summary>On the processor, the pixels that the surface paints and the picture shows.</summary>
    internal SKBitmap? Pixels { get; set; }

    /// <summary>The version that its pixels show, if any.</summary>
    public long? Version => Image is null ? null : Shown.Version;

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
