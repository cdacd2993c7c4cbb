/*
 * Parses the options, starts the game through the play callback and turns the outcome into an exit
 * code. Run also repeats refusals and start-up failures as notices, and does the same with help
 * and version text when the console is unseen. Settings are read inside the command's action, so a
 * StartupFailure from there or from play ends in the same catch.
 */
using System.CommandLine;

namespace Zintor;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    private const int Failed = 1;

    /// <summary>Calls <paramref name="play"/> with the data folder and the settings, and gives the exit code.</summary>
    /// <remarks>What stops the game from starting also goes to <paramref name="notices"/>, and so do the help and the version
    /// where nobody sees the console.</remarks>
    public static int Run(string[] arguments, Action<string, Settings> play, TextWriter output, TextWriter errors, ILaunchNotices notices)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for the player's data and the log",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var settingsFile = new Option<string>("--settings") { HelpName = "FILE", Description = "A JSON file that changes some settings" };
        var command = new RootCommand("Zintor, the free lottery game") { dataFolder, settingsFile };
        // Invoke runs this only when the arguments parse without errors. Without a settings file
        // the defaults apply.
        command.SetAction(given => play(
            given.GetRequiredValue(dataFolder),
            given.GetValue(settingsFile) is { } file ? Settings.Read(file) : new()));

        var text = LaunchText.OfSystem;
        // Collects the output when the console is unseen, and stays empty otherwise, so the second
        // branch below is then skipped.
        var said = new StringWriter();
        try
        {
            var line = command.Parse(arguments);
            // The library's own handler is turned off because it would swallow a StartupFailure
            // before the catch below could report it.
            var code = line.Invoke(new() { Output = notices.ConsoleUnseen ? said : output, Error = errors, EnableDefaultExceptionHandler = false });
            if (line.Errors.Count > 0)
            {
                notices.Show(text.RefusedTitle, Refusal(line, text), isError: true);
            }
            else if (said.ToString() is { Length: > 0 } answer)
            {
                // The collected text still goes to the real output as well as to the notice.
                output.Write(answer);
                notices.Show(Wiring.ProductName, answer.TrimEnd(), isError: false);
            }

            return code;
        }
        catch (StartupFailure failure)
        {
            // Other exceptions are not caught here and pass on to the caller.
            errors.WriteLine(failure.Message);
            notices.Show(text.RefusedTitle, failure.Message, isError: true);
            return Failed;
        }
    }

    /// <summary>
    /// Names the unknown options if there are any, or else gives the first parse error. The caller
    /// must have checked that there is at least one error.
    /// </summary>
    private static string Refusal(ParseResult line, LaunchText text) => line.UnmatchedTokens.Count > 0
        ? text.UnknownOptions(line.UnmatchedTokens)
        : text.WrongCommandLine(line.Errors[0].Message);

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise it would come
    /// back empty and the result would be a relative path.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zintor");
}
