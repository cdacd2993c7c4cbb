using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>The picture of a text block. Labels that show the same text in the same way share one.</summary>
internal readonly record struct TextArt(TextBlock Block, SKColor Color) : IArt
{
    /// <summary>Room for accents, italics and other ink that leaves the lines.</summary>
    private float Margin => Block.Format.Size * 0.15f;

    /// <summary>The rectangle to draw it in, a whole number of pixels wide and high so that no letter is stretched.</summary>
    public Rect Place(Vector2 topLeft, float pixelsPerUnit)
    {
        var wanted = new Vector2(Block.Width, Block.Height) + new Vector2(2 * Margin);
        var size = Vector2.Round(wanted * pixelsPerUnit, MidpointRounding.ToPositiveInfinity) / pixelsPerUnit;
        return new Rect(new Vector2(topLeft.X - Margin, topLeft.Y + Margin - size.Y), size);
    }

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { Color = Color, IsAntialias = true };
        Block.Draw(canvas, new SKPoint(Margin, Margin), paint);
    }

    public bool Equals(TextArt other) => Color == other.Color && Block.Text == other.Block.Text && Block.Format == other.Block.Format;

    public override int GetHashCode() => HashCode.Combine(Block.Text, Block.Format.Size, (uint)Color);
}
