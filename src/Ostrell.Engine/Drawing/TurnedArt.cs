using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>
/// Art turned about its middle by whole degrees (counter-clockwise, as the graphics' coordinates turn), within the box around
/// it, so that art that keeps its turn is only scaled at each picture: turning a picture costs several times scaling it.
/// </summary>
internal readonly record struct TurnedArt<TArt>(TArt Art, Vector2 ArtSize, int Degrees) : IArt
    where TArt : struct, IArt, IEquatable<TArt>
{
    public int SourceBytes => Art.SourceBytes;

    /// <summary>The box around a rectangle of a size turned by some degrees.</summary>
    public static Vector2 Around(Vector2 size, int degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        (sin, cos) = (MathF.Abs(sin), MathF.Abs(cos));
        return new((size.X * cos) + (size.Y * sin), (size.X * sin) + (size.Y * cos));
    }

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // Skia's Y points down, so a turn that the graphics' coordinates see counter-clockwise is clockwise here.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.RotateDegrees(-Degrees);
        canvas.Translate(-ArtSize.X / 2, -ArtSize.Y / 2);
        Art.Paint(canvas, ArtSize);
    }
}
