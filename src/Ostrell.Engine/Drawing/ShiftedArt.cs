using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>
/// Art painted a fraction of a pixel to the right and down, in quarters, within a pixel more each way, so that art that glides
/// between pixels is copied as it is painted instead of being resampled at each picture.
/// </summary>
internal readonly record struct ShiftedArt<TArt>(TArt Art, Vector2 ArtSize, int QuartersRight, int QuartersDown) : IArt
    where TArt : struct, IArt, IEquatable<TArt>
{
    public const int Steps = 4;

    public int SourceBytes => Art.SourceBytes;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // The canvas holds a pixel more than the art each way.
        var quarter = (size - ArtSize) / Steps;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(QuartersRight * quarter.X, QuartersDown * quarter.Y);
        Art.Paint(canvas, ArtSize);
    }
}
