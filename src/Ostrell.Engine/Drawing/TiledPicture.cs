namespace Ostrell.Engine;

/// <summary>Repeats its sprite, at its natural size, all over its rectangle.</summary>
public sealed class TiledPicture(Sprite tile) : Picture(tile)
{
    /// <summary>The point of the pattern that lies in the lower left corner, counted in tiles.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        if (ShownSprite?.Size is not { X: > 0, Y: > 0 } size)
        {
            return;
        }

        using var clip = painter.ClipTo(rect);
        var first = rect.Min - ((Offset - new Vector2(MathF.Floor(Offset.X), MathF.Floor(Offset.Y))) * size);
        for (var y = first.Y; y < rect.Max.Y; y += size.Y)
        {
            for (var x = first.X; x < rect.Max.X; x += size.X)
            {
                base.Draw(painter, new(new(x, y), size));
            }
        }
    }
}
