using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>The built-in typeface, for art that is drawn by code. Safe on any thread.</summary>
public static class Fonts
{
    /// <summary>The shared typeface of a weight: do not dispose of it.</summary>
    public static SKTypeface Typeface(FontWeight weight = FontWeight.Regular) => Face.BuiltIn(weight).Typeface;

    public static float Width(string text, float size, FontWeight weight = FontWeight.Bold) => Arrange(text, size, weight).Width;

    /// <summary>Draws a text so that the middle of its capitals and digits lies on a point.</summary>
    public static void DrawCentered(
        this SKCanvas canvas, string text, float x, float y, float size, SKColor color, FontWeight weight = FontWeight.Bold)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCentered(text, x, y, size, paint, weight);
    }

    /// <summary>The same with a paint of the caller's, for outlines, gradients and blurs.</summary>
    public static void DrawCentered(
        this SKCanvas canvas, string text, float x, float y, float size, SKPaint paint, FontWeight weight = FontWeight.Bold)
    {
        var block = Arrange(text, size, weight);
        block.Draw(canvas, new SKPoint(x - block.Width / 2, y - block.Height / 2), paint);
    }

    private static TextBlock Arrange(string text, float size, FontWeight weight) =>
        new(ShapedText.Of(text, weight, readsTags: false), new TextFormat(size) { Align = TextAlign.Center });
}
