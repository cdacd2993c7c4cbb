using SkiaSharp;

namespace Zintor;

/// <summary>The pixels of the window, as something Skia can draw on.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The surface for the next frame at the window's present size; null while the window has none.</summary>
    SKSurface? Begin(out SKSizeI size);

    /// <summary>True while the surface still holds the picture last presented, so that only what changed needs drawing.</summary>
    bool KeepsPicture { get; }

    /// <summary>Shows the new picture; a surface that keeps its picture sends only the patches that were drawn.</summary>
    void Present(IReadOnlyList<SKRectI> patches);
}
