/*
 * Draws filled or outlined shapes, icons and text on a Skia canvas and encodes the result as PNG.
 * Png makes the bitmap, runs a callback on a new easel and returns the bytes. The shape methods
 * end in Paint, which stretches the ink's colours over the bounds it is given. Later shapes cover
 * earlier ones, so the order of calls is the order of layers. At undoes its canvas changes when
 * its callback returns, while ClipTo lasts until an enclosing At ends or the picture is done.
 */
using Material.Icons;
using SkiaSharp;

namespace Zintor.Server;

/// <summary>A small vocabulary of filled shapes over a Skia canvas.</summary>
internal sealed class Easel(SKCanvas canvas)
{
    /// <summary>
    /// Icon outlines are laid out on a square of this side, so an icon of size 48 is drawn at scale
    /// 2.
    /// </summary>
    private const float IconGrid = 24;

    private static readonly SKTypeface Lettering = SKTypeface.FromStream(typeof(Easel).Assembly.GetManifestResourceStream("Lettering.ttf"));

    /// <summary>Draws in units of <paramref name="width"/> by <paramref name="height"/>, each <paramref name="scale"/> pixels.</summary>
    public static byte[] Png(int width, int height, Action<Easel> draw, float scale = 1)
    {
        // Rounded, not truncated, so that an inexact scale such as 4/3 cannot lose a pixel: 540 by
        // 960 becomes 720 by 1280.
        using var bitmap = new SKBitmap((int)Math.Round(width * scale), (int)Math.Round(height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        draw(new Easel(canvas));
        // This is a view of the bitmap's own memory, so the bitmap must stay alive until the
        // encoding is done.
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
        return png.ToArray();
    }

    /// <summary>
    /// The blend spans the current clip, so after ClipTo it runs over the frame.
    /// </summary>
    public void Fill(Ink ink) => Paint(ink, canvas.LocalClipBounds, canvas.DrawPaint);

    public void Box(float x, float y, float width, float height, float radius, Ink ink)
    {
        var box = SKRect.Create(x, y, width, height);
        Paint(ink, box, paint => canvas.DrawRoundRect(box, radius, radius, paint));
    }

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
    {
        var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        Paint(ink, box, paint => canvas.DrawOval(box, paint));
    }

    public void Disc(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    /// <summary>A shape in SVG path notation.</summary>
    public void Shape(string outline, Ink ink)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // Tight bounds follow the curve itself, not its control points, so the blend begins and
        // ends at the visible edges.
        Paint(ink, path.TightBounds, paint => canvas.DrawPath(path, paint));
    }

    /// <summary>
    /// The point given is the icon's centre, but outlines start at their top left corner. Size 48
    /// at (100, 100) moves the origin to (76, 76).
    /// </summary>
    public void Icon(MaterialIconKind icon, float x, float y, float size, Ink ink) =>
        At(x - (size / 2), y - (size / 2), 0, size / IconGrid, () => Shape(MaterialIconDataProvider.GetData(icon), ink));

    /// <summary>A line of text, its capitals centred on <paramref name="y"/>, shrunk as needed to fit its width.</summary>
    public void Text(string text, float x, float y, float size, Ink ink, float maxWidth = 1000, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = new SKFont(Lettering, size) { Subpixel = true, Hinting = SKFontHinting.None };
        // Text measuring 300 with a limit of 210 shrinks to 0.7 of its size; shorter text keeps
        // its size, and so does empty text, whose quotient is infinite.
        font.Size *= Math.Min(1, maxWidth / font.MeasureText(text));
        // Read after the resize, since the capitals shrink with the font.
        var half = font.Metrics.CapHeight / 2;
        Paint(ink, new(x, y - half, x, y + half), paint => canvas.DrawText(text, x, y + half, align, font, paint));
    }

    /// <summary>Draws about a moved, turned and scaled origin.</summary>
    public void At(float x, float y, float degrees, float scale, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Moving comes first, so x and y count in the caller's units and are neither turned nor
        // scaled by this call.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
    }

    /// <summary>Keeps all later drawing inside a rounded rectangle.</summary>
    public void ClipTo(float width, float height, float radius)
    {
        using var frame = new SKRoundRect(SKRect.Create(width, height), radius);
        canvas.ClipRoundRect(frame, antialias: true);
    }

    private static void Paint(Ink ink, SKRect bounds, Action<SKPaint> draw)
    {
        using var shader = ink.ShaderFor(bounds);
        // A line width of zero means a filled shape. Shader and paint are disposed on return, so
        // the callback must draw at once.
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, IsStroke = ink.LineWidth > 0, StrokeWidth = ink.LineWidth };
        paint.StrokeCap = SKStrokeCap.Round;
        draw(paint);
    }
}
