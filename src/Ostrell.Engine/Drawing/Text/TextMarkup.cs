/*
 * Turns marked-up text into plain text and a list of styled stretches. Parse walks the markup
 * once, handing each well-formed tag to Apply and copying every other character as it stands.
 * Apply changes the current style, held in the counters, the colour stack and the link, after
 * EndRun has closed the stretch written in the old one.
 */
using System.Text;
using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>Reads the tags of a label: b, i, u, s, br, color=#RRGGBB and link=id. Anything else is shown as it is written.</summary>
public sealed class TextMarkup
{
    private readonly StringBuilder text = new();
    private readonly List<StyleRun> runs = [];
    private readonly Stack<SKColor> colors = new();
    private int bold, italic, underlined, struck;
    private string? link;

    private TextMarkup()
    {
    }

    /// <summary>Makes outside text, such as a player's name, safe to put between tags.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<lt>") ?? "";

    internal static (string Text, List<StyleRun> Runs) Parse(string markup)
    {
        var parser = new TextMarkup();
        for (var i = 0; i < markup.Length; i++)
        {
            // The distance to the next bracket. A second '<' before any '>' leaves the first as
            // plain text, and "<>" gives 0, which is no tag.
            var length = markup[i] == '<' ? markup.AsSpan(i + 1).IndexOfAny('<', '>') : -1;
            if (length > 0 && markup[i + 1 + length] == '>' && parser.Apply(markup.Substring(i + 1, length)))
            {
                // For "<b>" at 0, length is 1 and i becomes 2, the '>', which the loop then steps
                // past.
                i += length + 1;
            }
            else
            {
                parser.text.Append(markup[i]);
            }
        }

        parser.EndRun();
        return (parser.text.ToString(), parser.runs);
    }

    private bool Apply(string tag)
    {
        var parts = tag.Split('=', 2, StringSplitOptions.TrimEntries);
        var value = parts.ElementAtOrDefault(1)?.Trim('"', '\'');
        // Must come before the style changes, or the text already written would take the new
        // style. An unknown tag splits the run too, leaving two neighbours in the same style.
        EndRun();
        switch (parts[0].ToLowerInvariant(), value)
        {
            case ("b", null): bold++; break;
            case ("i", null): italic++; break;
            case ("u", null): underlined++; break;
            case ("s", null): struck++; break;
            // Stops at zero, because a stray closing tag would otherwise cancel the next opening
            // one.
            case ("/b", null): bold = Math.Max(0, bold - 1); break;
            case ("/i", null): italic = Math.Max(0, italic - 1); break;
            case ("/u", null): underlined = Math.Max(0, underlined - 1); break;
            case ("/s", null): struck = Math.Max(0, struck - 1); break;
            case ("br" or "br/" or "br /", null): text.Append('\n'); break;
            case ("lt", null): text.Append('<'); break;
            case ("link", not null): link = value; break;
            case ("/link", null): link = null; break;
            // A colour that can't be read fails the guard and falls to the default, so its tag is
            // shown. With opacity, "#11223380" is read as "#80112233".
            case ("color", not null) when TryReadColor(value, out var color): colors.Push(color); break;
            case ("/color", null): colors.TryPop(out _); break;
            default: return false;
        }

        return true;
    }

    private void EndRun()
    {
        // Each run starts where the last one ended, so runs have no gaps between them, and empty
        // ones are left out.
        var start = runs.Count > 0 ? runs[^1].End : 0;
        if (text.Length > start)
        {
            var style = new TextStyle(bold > 0, italic > 0, underlined > 0, struck > 0, colors.Count > 0 ? colors.Peek() : null, link);
            runs.Add(new StyleRun(start, text.Length, style));
        }
    }

    // Tags put the opacity last, where Skia expects it first.
    private static bool TryReadColor(string value, out SKColor color) =>
        SKColor.TryParse(value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value, out color);
}
