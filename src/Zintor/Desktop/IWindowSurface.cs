using SkiaSharp;

namespace Zintor;

/// <summary>The pixels of the window, as something Skia can draw on.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The surface for the next frame at the window's present size; null while the window has none.</summary>
    SKSurface? Begin(out SKSizeI size);

    void Present();
}
