/*
 * Draws the lines that the constructor has laid out. Draw walks them from top to bottom and splits
 * each into runs of one face and style, because a run is drawn with a single font and colour.
 * DrawRun returns where its run ends, and the next run or the ellipsis starts there.
 */
using SkiaSharp;

namespace Ostrell.Engine;

internal sealed partial class TextBlock
{
    /// <summary>
    /// These are shares of the font size. At size 100 a line is 125 high and the baseline lies (125
    /// + 71.4) / 2 = 98.2 below its top, leaving 26.8 both above and below the capitals.
    /// </summary>
    private const float CapHeight = 0.714f;
    private const float ItalicSkew = -0.2f;
    private const float RuleThickness = 0.065f;
    private const float UnderlineDepth = 0.11f;
    private const float StrikeHeight = 0.36f;

    public void Draw(SKCanvas canvas, SKPoint topLeft, SKPaint paint)
    {
        // Capitals and digits are centred in the line, so that a caption looks centred in its button.
        var baseline = topLeft.Y + (Format.LineHeight + CapHeight * Format.Size) / 2;
        var color = paint.Color;
        foreach (var line in lines)
        {
            var pen = new SKPoint(topLeft.X + LeftOf(line), baseline);
            // Spaces at the end are left out, as in the line's width, so no underline runs on
            // beneath them.
            var glyphs = Glyphs.AsSpan(line.Start..TrimEnd(line.Start, line.End));
            while (!glyphs.IsEmpty)
            {
                var length = RunLength(glyphs);
                // A colour from the style still fades with the paint: alpha 128 under alpha 128
                // gives 64.
                paint.Color = glyphs[0].Style.Color is { } own ? own.WithAlpha((byte)(own.Alpha * color.Alpha / 255)) : color;
                pen.X = DrawRun(canvas, glyphs[..length], pen, paint);
                glyphs = glyphs[length..];
            }

            if (line.IsCut)
            {
                DrawRun(canvas, [Text.Ellipsis], pen, paint);
            }

            baseline += Format.LinePitch;
        }

        // The paint belongs to the caller, so it gets its colour back.
        paint.Color = color;
    }

    /// <summary>
    /// Needs at least one glyph, which the loop in Draw ensures.
    /// </summary>
    private static int RunLength(ReadOnlySpan<Glyph> glyphs)
    {
        var length = 1;
        while (length < glyphs.Length && glyphs[length].Face == glyphs[0].Face && glyphs[length].Style == glyphs[0].Style)
        {
            length++;
        }

        return length;
    }

    /// <summary>Draws glyphs of one face and style, and answers where they end.</summary>
    private float DrawRun(SKCanvas canvas, ReadOnlySpan<Glyph> glyphs, SKPoint pen, SKPaint paint)
    {
        var (style, size) = (glyphs[0].Style, Format.Size);
        using var font = glyphs[0].Face.CreateFont(size);
        font.SkewX = style.Italic ? ItalicSkew : 0;
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawPositionedRun(font, glyphs.Length);
        var width = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            // Positions are relative to the run's start; DrawText adds the pen.
            run.Positions[i] = new SKPoint(width + glyphs[i].Offset.X * size, glyphs[i].Offset.Y * size);
            // Advance includes the letter spacing, so rules span the gaps between letters too.
            width += Advance(glyphs[i]);
        }

        using var blob = builder.Build();
        canvas.DrawText(blob, pen.X, pen.Y, paint);
        if (style.Underlined)
        {
            canvas.DrawRect(pen.X, pen.Y + UnderlineDepth * size, width, RuleThickness * size, paint);
        }

        if (style.Struck)
        {
            canvas.DrawRect(pen.X, pen.Y - StrikeHeight * size, width, RuleThickness * size, paint);
        }

        return pen.X + width;
    }
}
