using System.Text.RegularExpressions;

namespace Ostrell.Engine;

/// <summary>The timed lines of an SRT file.</summary>
public sealed partial class Subtitles
{
    private const string Stamp = "[0-9]{1,2}(:[0-9]{2}){2}[,.][0-9]{3}";

    private readonly (double From, double To, string Text)[] cues;

    /// <summary>Reads the cues that are well formed, as plain text, and skips the others.</summary>
    public Subtitles(string srt) => cues =
    [
        .. Cue().Matches(srt.ReplaceLineEndings("\n")).Select(cue =>
            (Milliseconds(cue.Groups["from"]), Milliseconds(cue.Groups["to"]), Tag().Replace(cue.Groups["text"].Value, "").Trim())),
    ];

    /// <summary>The text shown at a time in milliseconds; empty between cues.</summary>
    public string At(double time)
    {
        foreach (var (from, to, text) in cues)
        {
            if (from <= time && time < to)
            {
                return text;
            }
        }

        return "";
    }

    private static double Milliseconds(Group stamp) =>
        stamp.Value.Split(':', ',', '.').Select(int.Parse).Zip([3_600_000d, 60_000, 1000, 1], (count, unit) => count * unit).Sum();

    [GeneratedRegex($@"(?<from>{Stamp}) *--> *(?<to>{Stamp}).*(?<text>(\n *\S.*)*)")]
    private static partial Regex Cue();

    [GeneratedRegex("</?(b|i|u|font)( [^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
