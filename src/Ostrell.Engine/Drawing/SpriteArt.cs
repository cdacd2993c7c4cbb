/*
 * Paints a sprite into an area of a given size, clipped when its corners are round and through a
 * layer when it is tinted or rounded. Paint prepares the canvas, then draws the sprite once or
 * leaves it to PaintSliced, which draws it up to nine times, each time clipped to one cell. Slices
 * handles one axis at a time.
 */
using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>A sprite as it is prepared: tinted, and perhaps cropped, rounded or sliced.</summary>
internal readonly record struct SpriteArt(Sprite Sprite, SKColor Tint, bool Covers = false, float Radius = 0, float SliceDensity = 0) : IArt
{
    public bool IsOpaque => Sprite.IsOpaque && Radius == 0;

    public int SourceBytes => Sprite is Texture texture ? texture.Bytes : 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var area = new Rect(Vector2.Zero, size);
        using var tint = Tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = tint };
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Radius > 0)
        {
            using var outline = new SKRoundRect(Painter.ToSkia(area), Math.Min(Radius, Math.Min(size.X, size.Y) / 2));
            canvas.ClipRoundRect(outline, antialias: true);
        }

        // Sprite.Paint takes no paint, so the tint is applied as the layer merges back. That
        // happens when restore is disposed, ahead of layer and tint, since usings end in reverse
        // order.
        if (tint is not null || Radius > 0)
        {
            canvas.SaveLayer(layer);
        }

        if (SliceDensity > 0)
        {
            PaintSliced(canvas, size);
        }
        else
        {
            Sprite.Paint(canvas, Painter.ToSkia(Covers ? area.Cover(Sprite.Size) : area));
        }
    }

    private void PaintSliced(SKCanvas canvas, Vector2 size)
    {
        var (border, natural) = (Sprite.Border, Sprite.Size);
        var columns = Slices(border.Left, border.Right, natural.X, size.X);
        foreach (var row in Slices(border.Top, border.Bottom, natural.Y, size.Y))
        {
            foreach (var column in columns)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(new(column.From, row.From, column.To, row.To));
                Sprite.Paint(canvas, SKRect.Create(column.Origin, row.Origin, natural.X * column.Scale, natural.Y * row.Scale));
            }
        }
    }

    /// <summary>Along one axis: where each slice lands, and how the whole sprite must lie for that slice to land there.</summary>
    private List<(float From, float To, float Origin, float Scale)> Slices(float lead, float trail, float natural, float length)
    {
        // Borders shrink further when both would not fit. With density 2, borders of 20, natural
        // 100 and length 200, shrink is 0.5 and target is 0, 10, 190, 200; the middle slice gets
        // scale 3 and origin 10 - 20 * 3 = -50.
        var shrink = Math.Min(1 / SliceDensity, length / Math.Max(lead + trail, 1));
        float[] source = [0, lead, natural - trail, natural];
        float[] target = [0, lead * shrink, length - (trail * shrink), length];
        // Empty slices drop out, which also keeps the scale from dividing by zero.
        return
        [
            .. from index in Enumerable.Range(0, 3)
               where source[index + 1] > source[index] && target[index + 1] > target[index]
               let scale = (target[index + 1] - target[index]) / (source[index + 1] - source[index])
               select (target[index], target[index + 1], target[index] - (source[index] * scale), scale),
        ];
    }
}
