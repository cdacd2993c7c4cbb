/*
 * Scales the viewport by the smaller of the two size ratios, so that it fits whole with bars
 * beside it, and converts positions both ways in whichever unit the window's size was given.
 */
using SkiaSharp;

namespace Zintor;

/// <summary>The viewport, scaled and centred in a window of some size whose Y points down.</summary>
internal readonly record struct Letterbox(int Width, int Height)
{
    public SKRectI Area
    {
        get
        {
            var size = Vector2.Round(Viewport.Size * Scale);
            return SKRectI.Create((Width - (int)size.X) / 2, (Height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    private float Scale => Math.Min(Width / Viewport.Width, Height / Viewport.Height);

    /// <summary>
    /// Y is measured up from the area's bottom edge. Points in the bars give values outside the
    /// viewport.
    /// </summary>
    public Vector2 ToViewport(float x, float y) => new Vector2(x - Area.Left, Area.Bottom - y) / Scale;

    public SKRectI ToWindow(Rect rect) => SKRectI.Round(
        SKRect.Create(Area.Left + (rect.Min.X * Scale), Area.Bottom - (rect.Max.Y * Scale), rect.Width * Scale, rect.Height * Scale));
}
