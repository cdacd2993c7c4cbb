using System.Collections.Concurrent;

namespace Ostrell.Engine;

/// <summary>The glyphs of a text on one endless line. They are measured in ems, so one shaping serves every size and width.</summary>
internal sealed class ShapedText
{
    private const int CacheLimit = 2048;

    private static readonly ConcurrentDictionary<(string Text, FontWeight Weight, bool ReadsTags), ShapedText> cache = new();
    private static int cached;

    private readonly FontWeight weight;

    private ShapedText(string source, FontWeight weight, bool readsTags)
    {
        this.weight = weight;
        (Text, var runs) = readsTags && source.Contains('<')
            ? TextMarkup.Parse(source)
            : (source, [new StyleRun(0, source.Length, TextStyle.Plain)]);
        Glyphs = Shaper.Shape(Text, runs, weight);
    }

    /// <summary>The text without its tags.</summary>
    public string Text { get; }

    public Glyph[] Glyphs { get; }

    public Glyph Ellipsis => Of("…", weight, readsTags: false).Glyphs[0];

    public static ShapedText Of(string text, FontWeight weight, bool readsTags)
    {
        if (cache.TryGetValue((text, weight, readsTags), out var shaped))
        {
            return shaped;
        }

        // Labels hold on to what they show, so starting afresh costs only one shaping for each text that comes back.
        if (Interlocked.Increment(ref cached) % CacheLimit == 0)
        {
            cache.Clear();
        }

        return cache[(text, weight, readsTags)] = new ShapedText(text, weight, readsTags);
    }

    /// <summary>The index of the character at a glyph; the text's length past the last one.</summary>
    public int IndexAt(int glyph) => glyph < Glyphs.Length ? Glyphs[glyph].Index : Text.Length;

    public bool IsLineBreak(int glyph) => Text[Glyphs[glyph].Index] == '\n';

    public bool IsSpace(int glyph) => Text[Glyphs[glyph].Index] is ' ' or '\t' or '\r' or '\u200B';

    public bool StartsCharacter(int glyph) => glyph == 0 || IndexAt(glyph) != IndexAt(glyph - 1);

    public bool CanBreakBefore(int glyph)
    {
        if (glyph == 0 || IsSpace(glyph) || !StartsCharacter(glyph))
        {
            return false;
        }

        var previous = Text[IndexAt(glyph - 1)];
        var next = Text[IndexAt(glyph)];

        // French sets a space before these marks and inside its quotes, and never breaks a line there.
        return IsSpace(glyph - 1)
            ? !"!?:;»%".Contains(next) && !(glyph > 1 && Text[IndexAt(glyph - 2)] == '«')
            : (previous is '-' or '–' or '—' && char.IsLetter(next)) || IsIdeograph(next);
    }

    private static bool IsIdeograph(char character) => character is >= '\u3040' and <= '\u9FFF';
}
