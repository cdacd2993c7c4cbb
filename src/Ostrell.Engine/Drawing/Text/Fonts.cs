using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>The built-in typeface, for art that is drawn by code. Safe on any thread.</summary>
public static class Fonts
{
    /// <summary>Draws a text so that the middle of its capitals and digits lies on a point.</summary>
    public static void DrawCentered(this SKCanvas canvas, string text, float x, float y, float size, SKPaint paint, FontWeight weight)
    {
        var block = new TextBlock(ShapedText.Of(text, weight, readsTags: false), new TextFormat(size) { Align = TextAlign.Center });
        block.Draw(canvas, new SKPoint(x - (block.Width / 2), y - (block.Height / 2)), paint);
    }
}
