using System.CommandLine;

namespace Zintor;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    private const int Failed = 1;

    /// <summary>Calls <paramref name="play"/> with the data folder and the settings, and gives the exit code.</summary>
    public static int Run(string[] arguments, Action<string, Settings> play, TextWriter output, TextWriter errors)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for the player's data and the log",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var settingsFile = new Option<string>("--settings") { HelpName = "FILE", Description = "A JSON file that changes some settings" };
        var command = new RootCommand("Zintor, the free lottery game") { dataFolder, settingsFile };
        command.SetAction(given => play(
            given.GetRequiredValue(dataFolder),
            given.GetValue(settingsFile) is { } file ? Settings.Read(file) : new()));

        try
        {
            return command.Parse(arguments).Invoke(new() { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (StartupFailure failure)
        {
            errors.WriteLine(failure.Message);
            return Failed;
        }
    }

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zintor");
}
