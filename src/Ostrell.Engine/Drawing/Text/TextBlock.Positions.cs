namespace Ostrell.Engine;

internal sealed partial class TextBlock
{
    /// <summary>The id of the link at a point, if there is one.</summary>
    public string? LinkAt(Vector2 point)
    {
        if (point.Y < 0 || point.Y > Height)
        {
            return null;
        }

        var line = lines[LineAt(point.Y)];
        var x = point.X - LeftOf(line);
        for (var i = line.Start; i < line.End && x >= 0; i++)
        {
            if ((x -= Advance(i)) < 0)
            {
                return Glyphs[i].Style.Link;
            }
        }

        return null;
    }

    /// <summary>The place between two characters that is nearest to a point.</summary>
    public int CaretAt(Vector2 point)
    {
        var number = LineAt(point.Y);
        var line = lines[number];
        var x = point.X - LeftOf(line);

        // The end of a wrapped line is also the start of the next, where a caret would be shown.
        var last = number + 1 < lines.Count && lines[number + 1].Start == line.End ? line.End - 1 : line.End;
        var glyph = line.Start;
        for (; glyph < last && x > Advance(glyph) / 2; glyph++)
        {
            x -= Advance(glyph);
        }

        return Text.IndexAt(glyph);
    }

    /// <summary>The top of a caret that stands before a character.</summary>
    public Vector2 PositionOf(int index)
    {
        var number = lines.Count - 1;
        while (number > 0 && Text.IndexAt(lines[number].Start) > index)
        {
            number--;
        }

        return new Vector2(OffsetIn(number, index), number * Format.LinePitch);
    }

    /// <summary>How far from the left a caret before a character is, held within one line.</summary>
    public float OffsetIn(int lineNumber, int index)
    {
        var line = lines[lineNumber];
        var x = LeftOf(line);
        for (var i = line.Start; i < line.End && Glyphs[i].Index < index; i++)
        {
            x += Advance(i);
        }

        return x;
    }

    private int LineAt(float y) => (int)Math.Clamp(y / Format.LinePitch, 0, lines.Count - 1);
}
