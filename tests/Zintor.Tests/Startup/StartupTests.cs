/*
 * Checks what happens between the command line and the game: options, settings files, refusals,
 * message boxes and the log. CommandLine.Run is given a callback in place of the game, two writers
 * and a Notices that records each box, so a test sees which of them was used. Tests that need the
 * data folder are marked AppFact or AppTheory, and the others run as plain theories.
 */
using System.Globalization;

namespace Zintor.Tests;

public sealed class StartupTests : AppTest
{
    /// <summary>
    /// A null in the last column means that no box may appear: help stays on a console that is
    /// seen, while a refusal is also boxed.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>", null)]
    [InlineData("--colour red", 1, "--colour", "Zintor does not know --colour, red. Start it with --help")]
    [InlineData("--data-dir", 1, "Required argument missing", "The command line is wrong: Required argument missing")]
    [InlineData("--settings nowhere.json", 1, "Cannot read the settings file nowhere.json", "Cannot read the settings file nowhere.json")]
    public void Help_and_bad_options_are_answered_without_playing_and_a_refusal_also_in_a_box(
        string line, int code, string answer, string? boxed)
    {
        var (output, notices) = (new StringWriter(), new Notices(consoleUnseen: false));

        // One writer serves as both outputs, so the answer is found whichever of them it went to.
        // The callback fails the test if the game would start.
        Assert.Equal(code, CommandLine.Run(line.Split(' '), (_, _) => Assert.Fail("It played."), output, output, notices));

        Assert.Contains(answer, output.ToString());
        if (boxed is null)
        {
            Assert.Empty(notices.Shown);
        }
        else
        {
            var (title, message, isError) = Assert.Single(notices.Shown);
            Assert.Equal(("Zintor cannot start", true), (title, isError));
            Assert.StartsWith(boxed, message);
        }
    }

    [Theory]
    [InlineData("--version", @"^\d+\.\d+\.\d+")]
    [InlineData("--help", "--data-dir <DIR>")]
    public void Where_nobody_sees_the_console_the_help_and_the_version_come_in_a_box(string option, string answer)
    {
        var (output, notices) = (new StringWriter(), new Notices(consoleUnseen: true));

        Assert.Equal(0, CommandLine.Run([option], (_, _) => Assert.Fail("It played."), output, TextWriter.Null, notices));

        var (title, message, isError) = Assert.Single(notices.Shown);
        Assert.Equal(("Zintor", false), (title, isError));
        Assert.Matches(answer, message);
        // The box and the console get the same text, apart from the line end.
        Assert.Equal(message, output.ToString().TrimEnd());
    }

    /// <summary>
    /// The section is the outermost key, and deeper keys are joined with dots, as in "values.a".
    /// The line is that of the fault, not of the section's start. Where a fault has no key or
    /// section, as with a missing colon or an empty file, the message stops at what is known. In
    /// the backend row the plain http address on localhost passes, and the distant one is named.
    /// </summary>
    [AppTheory]
    [InlineData("{ \"windows\": {} }", "on line 1, in the section \"windows\":")]
    [InlineData("{\n\"window\": { \"drawWith\": \"crayons\" } }", "on line 2, in the section \"window\", at the key \"drawWith\":")]
    [InlineData("{ \"window\": null }", "on line 1, in the section \"window\":")]
    [InlineData("{ \"debug\": \"yes\" }", "on line 1, in the section \"debug\":")]
    [InlineData("{ \"remoteConfig\": {\n \"values\": {\n \"a\": 1 } } }", "on line 3, in the section \"remoteConfig\", at the key \"values.a\":")]
    [InlineData("{ \"ads\": { \"it's\": 1 } }", "on line 1, in the section \"ads\", at the key \"it's\":")]
    [InlineData("{\n \"debug\": true,\n \"window\": { \"drawWith\" \"Processor\" } }", "on line 3, in the section \"window\"")]
    [InlineData("{ \"backend\": {\n \"gateway\": \"http://localhost:1\",\n \"liveAddress\": \"http://far.example\" } }",
        "names http://far.example on line 3, in the section \"backend\", at the key \"liveAddress\":")]
    [InlineData("null", "on line 1:")]
    [InlineData("", "on line 1:")]
    public void A_wrong_settings_file_is_refused_with_the_line_section_and_key_of_its_fault(string json, string place) =>
        Assert.Contains(place, Assert.Throws<StartupFailure>(() => Settings.Read(SettingsFile(json))).Message);

    [AppFact]
    public void A_French_system_is_refused_in_French()
    {
        var (output, notices) = (new StringWriter(), new Notices(consoleUnseen: false));
        var file = SettingsFile("{\n\"window\": { \"drawWith\": 3 } }");
        var system = CultureInfo.CurrentUICulture;
        // A regional culture is used on purpose: fr-CA must find the French texts too.
        CultureInfo.CurrentUICulture = new("fr-CA");
        try
        {
            CommandLine.Run(["--colour"], (_, _) => { }, output, output, notices);
            CommandLine.Run(["--settings", file], (_, _) => { }, output, output, notices);
        }
        finally
        {
            // The culture outlives the test on this thread, so it is put back even when a call
            // throws.
            CultureInfo.CurrentUICulture = system;
        }

        Assert.Equal(
            [
                ("Zintor ne peut pas démarrer", "Zintor ne connaît pas --colour. Lancez-le avec --help pour voir ses options.", true),
                ("Zintor ne peut pas démarrer",
                    $"Le fichier de réglages {file} est faux à la ligne 2, section \"window\", clé \"drawWith\" : "
                    + "un nom inconnu, une valeur fausse ou du JSON cassé.", true),
            ],
            notices.Shown);
    }

    [AppFact]
    public void The_game_is_played_with_the_folder_and_the_settings_that_were_named_and_no_box()
    {
        // The file also shows what is tolerated: a comment, a comma after the last entry and a
        // value in lower case.
        string[] line =
            ["--data-dir", "there", "--settings", SettingsFile("{ /* no GPU */ \"window\": { \"drawWith\": \"processor\" }, }")];
        (string, DrawWith)? played = null;
        // Even with an unseen console, a start that succeeds has nothing to tell, so no box may
        // appear.
        var notices = new Notices(consoleUnseen: true);

        CommandLine.Run(line, (folder, settings) => played = (folder, settings.Window.DrawWith), TextWriter.Null, TextWriter.Null, notices);

        Assert.Equal(("there", DrawWith.Processor), played);
        Assert.Empty(notices.Shown);
    }

    /// <summary>
    /// With a width of 8, "one two" takes 7 and fits, but " three" would make 13 and moves down. A
    /// word that is too long stays whole on its own line. In the last row the existing break and
    /// indent are kept, "  its own" would take 9, and the space at the end is dropped.
    /// </summary>
    [Theory]
    [InlineData("short", "short")]
    [InlineData("one two three four", "one two\nthree\nfour")]
    [InlineData("a verylongword b", "a\nverylongword\nb")]
    [InlineData("keeps\n  its own lines ", "keeps\n  its\nown\nlines")]
    public void A_box_breaks_lines_that_are_too_wide_at_spaces(string text, string wrapped) =>
        Assert.Equal(wrapped, NativeMessageBox.Wrap(text, width: 8));

    [AppFact]
    public void The_file_gets_the_whole_log_and_the_console_only_trouble()
    {
        var console = new StringWriter();
        // The output is disposed before the file is read, so that all its lines have been written
        // and the file is free.
        using (new LogOutput(DataFolder, console))
        {
            Log.Info("calm");
            Log.Warning("storm");
        }

        Assert.Equal("Warning: storm", console.ToString().Trim());
        Assert.Matches("Info +calm\n.* Warning storm\n", File.ReadAllText(Path.Combine(DataFolder, LogOutput.FileName)));
    }

    /// <summary>
    /// The path is the same at each call, so a second file in one test would replace the first.
    /// </summary>
    private static string SettingsFile(string json)
    {
        var path = Path.Combine(DataFolder, "settings.json");
        File.WriteAllText(path, json);
        return path;
    }

    private sealed class Notices(bool consoleUnseen) : ILaunchNotices
    {
        public List<(string Title, string Message, bool IsError)> Shown { get; } = [];

        public bool ConsoleUnseen => consoleUnseen;

        public void Show(string title, string message, bool isError) => Shown.Add((title, message, isError));
    }
}
