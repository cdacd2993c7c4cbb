/*
 * Turns a fixed list of timed cues into SubRip text and serves it as one plain-text route per
 * language.
 */
using System.Text;

namespace Zintor.Server;

/// <summary>The subtitles of the game's built-in help clip.</summary>
internal static class HelpSubtitles
{
    private static readonly (double From, double To, Phrase Text)[] Cues =
    [
        (0, 4, new("Pick 5 blue and 3 red numbers.", "Choisissez 5 numéros bleus et 3 rouges.")),
        (4, 7.5, new("Send your grids into the draw.", "Envoyez vos grilles au tirage.")),
        (7.5, 11.5, new("Watch the draw live.", "Regardez le tirage en direct.")),
        (11.5, 15, new("Win points and spend them!", "Gagnez des points et dépensez-les\u00A0!")),
    ];

    public static string Path(Language language) => $"/help/{(int)language}.srt";

    public static void Map(IEndpointRouteBuilder routes)
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            // The text is built anew for each request; the loop variable is fresh in each round,
            // so each handler keeps its own language.
            routes.MapGet(Path(language), http => http.Response.Send("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(Srt(language))));
        }
    }

    /// <summary>
    /// SubRip counts cues from 1 and separates them with an empty line, hence the shifted index and
    /// the double line break.
    /// </summary>
    private static string Srt(Language language) =>
        string.Concat(Cues.Select((cue, index) => $"{index + 1}\n{Time(cue.From)} --> {Time(cue.To)}\n{cue.Text[language]}\n\n"));

    /// <summary>
    /// SubRip puts a comma before the milliseconds: 7.5 becomes 00:00:07,500.
    /// </summary>
    private static string Time(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss\,fff");
}
