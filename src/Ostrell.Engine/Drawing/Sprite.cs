using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>A picture made by code, sharp at any size. The function paints from the top left to the natural size, Y down.</summary>
public class Sprite(float width, float height, Action<SKCanvas> paint)
{
    /// <summary>The natural size, in units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The edges that keep their size when the picture is sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>True when it covers its whole rectangle, which makes it cheaper to draw.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Paints it into an area of a Skia canvas, as part of other art.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint(canvas);
    }

    /// <summary>Its pixels, one for each unit of its natural size.</summary>
    public Texture ToTexture() => ToTexture((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));

    public Texture ToTexture(int pixelWidth, int pixelHeight)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight));
        Paint(surface.Canvas, SKRect.Create(pixelWidth, pixelHeight));
        return new(surface.Snapshot());
    }
}
