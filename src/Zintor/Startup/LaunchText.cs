/*
 * Words the launch messages in French when the system's UI language is French, and in English
 * otherwise. OfSystem reads the language anew at each use, and the instance keeps it as one flag
 * that each message tests. The members return finished text and neither show nor throw it;
 * DataFolder, for one, wraps two of them in a StartupFailure. Where adds the position to the two
 * messages that point at a place in the settings file.
 */
using System.Globalization;

namespace Zintor;

/// <summary>What the game says before it has a window, in French or in English, as the system speaks when it is launched.</summary>
internal sealed class LaunchText(bool french)
{
    /// <summary>The words for the system's language. The game itself speaks no other language than these two.</summary>
    public static LaunchText OfSystem =>
        new(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName.Equals("fr", StringComparison.OrdinalIgnoreCase));

    public string RefusedTitle => french ? "Zintor ne peut pas démarrer" : "Zintor cannot start";

    public string AlreadyRunning(string folder) => french
        ? $"Zintor est déjà ouvert sur {folder}. Fermez-le, ou donnez à cette copie un autre --data-dir."
        : $"Zintor is already running on {folder}. Close it, or give this copy another --data-dir.";

    /// <summary>
    /// The reason goes in as it comes, so an exception's message keeps its own language inside the
    /// French sentence.
    /// </summary>
    public string CannotUseFolder(string folder, string reason) => french
        ? $"Impossible d’utiliser le dossier de données {folder} : {reason}"
        : $"Cannot use the data folder {folder}: {reason}";

    public string CannotReadSettings(string file, string reason) => french
        ? $"Impossible de lire le fichier de réglages {file} : {reason}"
        : $"Cannot read the settings file {file}: {reason}";

    public string WrongSettings(string file, SettingsPlace place) => french
        ? $"Le fichier de réglages {file} est faux {Where(place)} : un nom inconnu, une valeur fausse ou du JSON cassé."
        : $"The settings file {file} is wrong {Where(place)}: an unknown name, a bad value or broken JSON.";

    public string InsecureAddress(string file, SettingsPlace place, string address) => french
        ? $"Le fichier de réglages {file} nomme {address} {Where(place)} : un serveur sur une autre machine demande https."
        : $"The settings file {file} names {address} {Where(place)}: a backend on another machine needs https.";

    public string NeedsDisplay(string reason) => french
        ? $"Zintor a besoin d’un écran, et n’en trouve aucun ({reason})."
        : $"Zintor needs a display, and found none ({reason}).";

    public string UnknownOptions(IEnumerable<string> options) => french
        ? $"Zintor ne connaît pas {string.Join(", ", options)}. Lancez-le avec --help pour voir ses options."
        : $"Zintor does not know {string.Join(", ", options)}. Start it with --help to see its options.";

    public string WrongCommandLine(string reason) => french
        ? $"La ligne de commande est fausse : {reason}"
        : $"The command line is wrong: {reason}";

    private string Where(SettingsPlace place)
    {
        var line = french ? $"à la ligne {place.Line}" : $"on line {place.Line}";
        // A null section wins over whatever the key holds, so a key without a section is not
        // mentioned.
        return (place.Section, place.Key) switch
        {
            (null, _) => line,
            ({ } section, null) => french ? $"{line}, section \"{section}\"" : $"{line}, in the section \"{section}\"",
            ({ } section, { } key) => french
                ? $"{line}, section \"{section}\", clé \"{key}\""
                : $"{line}, in the section \"{section}\", at the key \"{key}\"",
        };
    }
}
