/*
 * Describes how a shape is painted and turns that description into a Skia paint. The factories
 * build a brush, Stroked and Blurred return altered copies, and Apply makes the paint, lends it to
 * a drawing callback and then disposes of it with the shader. Copies share one shader, so only one
 * of them can be applied; a brush of plain colour can be applied repeatedly.
 */
using SkiaSharp;

namespace Pomvar;

/// <summary>What a shape is filled with: a colour, or a shade made for one stroke and spent by it.</summary>
public readonly record struct Brush(Color Color, SKShader? Shader = null, float StrokeWidth = 0, float Blur = 0)
{
    public static implicit operator Brush(Color color) => new(color);

    /// <summary>
    /// Skia multiplies a shader by the paint's alpha, so opaque white leaves the gradient's colours
    /// as given. They are spread evenly between the two points.
    /// </summary>
    public static Brush Linear(float x0, float y0, float x1, float y1, params Color[] colors) =>
        new(Color.White, SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), ToSkia(colors), SKShaderTileMode.Clamp));

    public static Brush Vertical(float top, float bottom, params Color[] colors) => Linear(0, top, 0, bottom, colors);

    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(Color.White, SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Light that dies away softly from a point.</summary>
    public static Brush Glow(float x, float y, float radius, Color color) =>
        Radial(x, y, radius, [.. Enumerable.Range(0, 9).Select(step => color.WithAlpha(color.A * Falloff(step / 8f)))]);

    /// <summary>The shading of a sphere lit from the upper left.</summary>
    public static Brush Sphere(float x, float y, float radius, Color color) =>
        Radial(x - (radius * 0.35f), y - (radius * 0.42f), radius * 1.55f, color.Lighten(0.55f), color, color.Darken(0.38f));

    public static Brush Line(Color color, float width) => new(color, StrokeWidth: width);

    public Brush Stroked(float width) => this with { StrokeWidth = width };

    public Brush Blurred(float sigma) => this with { Blur = sigma };

    /// <summary>
    /// The callback must finish drawing before it returns, because the paint dies with this call. A
    /// stroke width of zero fills the shape.
    /// </summary>
    internal void Apply(Action<SKPaint> draw)
    {
        using var shader = Shader;
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = Color,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = StrokeWidth > 0,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        draw(paint);
    }

    /// <summary>
    /// Runs from 1 at the centre to 0 at the rim, flattening out there so that no edge shows;
    /// halfway it gives 0.5 * 0.5 * 1.5 = 0.375.
    /// </summary>
    private static float Falloff(float distance) => (1 - distance) * (1 - distance) * (1 + distance);

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);
}
