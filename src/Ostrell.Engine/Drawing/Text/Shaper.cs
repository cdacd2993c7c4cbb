/*
 * Cuts each style run into stretches that one face can draw, has HarfBuzz shape them, and gathers
 * the glyphs of the whole text in one list, measured in ems. Shape drives the loop: NextFace picks
 * the face and the end of a stretch, and Collect converts the result. Shaping reads a copy with
 * blanks replaced; the copy has the same length, so an index found in it also holds in the
 * original text.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Ostrell.Engine;

/// <summary>Turns styled text into glyphs, taking each character from a face that has it.</summary>
internal static class Shaper
{
    private const char NarrowNoBreakSpace = '\u202F';
    private const float NarrowSpaceWidth = 0.18f;

    // A ligature would leave no place for a caret or for letter spacing between its letters.
    private static readonly Feature[] features = [Feature.Parse("-liga")];

    public static Glyph[] Shape(string text, IReadOnlyList<StyleRun> runs, FontWeight weight)
    {
        var glyphs = new List<Glyph>(text.Length);
        var printable = string.Create(text.Length, text, ReplaceBlanks);
        using var buffer = new HarfBuzzSharp.Buffer();
        foreach (var run in runs)
        {
            var runWeight = run.Style.Bold ? Bolder(weight) : weight;
            for (var start = run.Start; start < run.End;)
            {
                var (face, end) = NextFace(printable, start, run.End, runWeight);
                buffer.ClearContents();
                // Passing the whole string with a range makes clusters count from the start of the
                // text, as Collect expects. The segment properties are guessed from this content,
                // so it has to be added first.
                buffer.AddUtf16(printable, start, end - start);
                buffer.GuessSegmentProperties();
                face.Shaper.Shape(buffer, features);
                Collect(buffer, text, face, run.Style, glyphs);
                start = end;
            }
        }

        return [.. glyphs];
    }

    /// <summary>
    /// Regular and SemiBold become Bold; Bold and ExtraBold become ExtraBold.
    /// </summary>
    private static FontWeight Bolder(FontWeight weight) => weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold;

    // The typeface has no glyph for these: they are shaped as spaces, and get their own width afterwards.
    private static void ReplaceBlanks(Span<char> printable, string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            printable[i] = text[i] == NarrowNoBreakSpace || char.IsControl(text[i]) ? ' ' : text[i];
        }
    }

    /// <summary>
    /// Needs start &lt; limit. The first pass sets face and so cannot break, which means at least
    /// one text element is taken and the loop in Shape moves on.
    /// </summary>
    private static (Face Face, int End) NextFace(string text, int start, int limit, FontWeight weight)
    {
        Face? face = null;
        var end = start;
        while (end < limit)
        {
            Rune.DecodeFromUtf16(text.AsSpan(end, limit - end), out var first, out _);
            var next = Face.For(first.Value, weight);
            if (next != (face ??= next))
            {
                break;
            }

            // Steps by whole text elements, so an accent or a joined emoji stays with the face
            // chosen for its first rune.
            end += StringInfo.GetNextTextElementLength(text.AsSpan(end, limit - end));
        }

        return (face!, end);
    }

    private static void Collect(HarfBuzzSharp.Buffer buffer, string text, Face face, TextStyle style, List<Glyph> glyphs)
    {
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            // Looks at the original text, because in the shaped copy these characters are plain
            // spaces. Other advances are scaled to ems: 512 / 2048 gives 0.25.
            var advance = text[index] switch
            {
                NarrowNoBreakSpace => NarrowSpaceWidth,
                '\n' or '\r' => 0,
                _ => (float)positions[i].XAdvance / Face.UnitsPerEm,
            };
            // HarfBuzz counts Y upwards and the canvas downwards, hence the sign.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / Face.UnitsPerEm;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, index, advance, offset, face, style));
        }
    }
}
