namespace Ostrell.Engine;

/// <summary>A shaped text broken into lines. Its coordinates start at its top left corner, with Y down.</summary>
internal sealed partial class TextBlock
{
    // A rectangle sized from a measurement comes back with rounding errors, which must not push a word to the next line.
    private const float Slack = 0.05f;

    private readonly List<Line> lines = new(1);

    public TextBlock(ShapedText text, TextFormat format)
    {
        Text = text;
        Format = format;
        for (var start = 0; start <= Glyphs.Length && lines.Count < format.MaxLines;)
        {
            var (end, next) = FindBreak(start);
            var line = new Line(start, end, WidthOf(start, TrimEnd(start, end)));
            var losesText = lines.Count == format.MaxLines - 1 && next < Glyphs.Length;
            lines.Add(losesText || line.Width > format.Width + Slack ? Cut(start) : line);
            Width = Math.Max(Width, lines[^1].Width);
            start = next;
        }
    }

    public ShapedText Text { get; }

    public TextFormat Format { get; }

    public float Width { get; }

    public float Height => Format.HeightOf(lines.Count);

    public int LineCount => lines.Count;

    /// <summary>Whether an ellipsis stands for a part of the text.</summary>
    public bool IsCut { get; private set; }

    public bool SplitsWord { get; private set; }

    private Glyph[] Glyphs => Text.Glyphs;

    /// <summary>Sets a text at the largest size at which it fits whole, or else at the smallest size and cut.</summary>
    public static TextBlock Fit(ShapedText text, TextFormat format, float height, float minSize)
    {
        // Sizes go down in steps, so that a counter does not shiver as its digits change.
        var step = Math.Max(1, format.Size / 32);
        for (var size = format.Size; ; size = Math.Max(minSize, size - step))
        {
            var sized = format with { Size = size };
            var room = sized.LinesIn(height + Slack);
            var block = new TextBlock(text, sized with { MaxLines = Math.Clamp(room, 1, format.MaxLines) });
            if (size <= minSize || (room > 0 && !block.IsCut && !block.SplitsWord))
            {
                return block;
            }
        }
    }

    /// <summary>The text of each line, as it is shown.</summary>
    public IEnumerable<string> ReadLines() => lines.Select(line =>
        Text.Text[Text.IndexAt(line.Start)..Math.Max(Text.IndexAt(line.Start), Text.IndexAt(line.End))].TrimEnd()
        + (line.IsCut ? "…" : ""));

    private (int End, int Next) FindBreak(int start)
    {
        var width = -Format.Tracking * Format.Size;
        var wordStart = start;
        for (var i = start; i < Glyphs.Length; i++)
        {
            if (Text.IsLineBreak(i))
            {
                return (i, i + 1);
            }

            width += Advance(i);
            if (!Format.Wraps || i == start || Text.IsSpace(i) || !Text.StartsCharacter(i))
            {
                continue;
            }

            wordStart = Text.CanBreakBefore(i) ? i : wordStart;
            if (width > Format.Width + Slack)
            {
                SplitsWord |= wordStart == start;
                var end = wordStart == start ? i : wordStart;
                return (end, end);
            }
        }

        return (Glyphs.Length, Glyphs.Length + 1);
    }

    private Line Cut(int start)
    {
        IsCut = true;
        var ellipsis = (Text.Ellipsis.Advance + Format.Tracking) * Format.Size;
        var room = Format.Width - ellipsis;
        var end = start;
        while (end < Glyphs.Length && !Text.IsLineBreak(end) && (room -= Advance(end)) >= 0)
        {
            end++;
        }

        while (end > start && !Text.StartsCharacter(end))
        {
            end--;
        }

        end = TrimEnd(start, end);
        return new Line(start, end, WidthOf(start, end) + ellipsis, IsCut: true);
    }

    private int TrimEnd(int start, int end)
    {
        while (end > start && Text.IsSpace(end - 1))
        {
            end--;
        }

        return end;
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Advance(i);
        }

        return end > start ? width - Format.Tracking * Format.Size : 0;
    }

    private float Advance(int glyph) => Advance(Glyphs[glyph]);

    private float Advance(in Glyph glyph) => glyph.Advance == 0 ? 0 : (glyph.Advance + Format.Tracking) * Format.Size;

    // The alignments are numbered so that half their value is the share of the spare room that goes before the line.
    private float LeftOf(Line line) => (Width - line.Width) * (int)Format.Align / 2;

    /// <summary>A range of glyphs; its width leaves out the spaces at its end.</summary>
    private readonly record struct Line(int Start, int End, float Width, bool IsCut = false);
}
