namespace Zintor.Tests;

public sealed class StartupTests : AppTest
{
    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--colour", 1, "--colour")]
    [InlineData("--data-dir", 1, "Required argument missing")]
    [InlineData("--settings nowhere.json", 1, "Cannot read the settings file nowhere.json")]
    public void Help_and_bad_options_are_answered_without_playing(string line, int code, string answer)
    {
        var output = new StringWriter();

        Assert.Equal(code, CommandLine.Run(line.Split(' '), (_, _) => Assert.Fail("It played."), output, output));
        Assert.Contains(answer, output.ToString());
    }

    [AppTheory]
    [InlineData("{ \"windows\": {} }", "line 1, at $.windows")]
    [InlineData("{\n\"window\": { \"drawWith\": \"crayons\" } }", "line 2, at $.window.drawWith")]
    [InlineData("{ \"window\": null }", "$.window")]
    [InlineData("{ \"backend\": { \"gateway\": \"http://localhost:1\", \"liveAddress\": \"http://far.example\" } }", "http://far.example")]
    [InlineData("null", "line 1")]
    [InlineData("", "line 1")]
    public void A_wrong_settings_file_is_refused_with_the_place_of_its_fault(string json, string place) =>
        Assert.Contains(place, Assert.Throws<StartupFailure>(() => Settings.Read(SettingsFile(json))).Message);

    [AppFact]
    public void The_game_is_played_with_the_folder_and_the_settings_that_were_named()
    {
        string[] line =
            ["--data-dir", "there", "--settings", SettingsFile("{ /* no GPU */ \"window\": { \"drawWith\": \"processor\" }, }")];
        (string, DrawWith)? played = null;

        CommandLine.Run(line, (folder, settings) => played = (folder, settings.Window.DrawWith), TextWriter.Null, TextWriter.Null);

        Assert.Equal(("there", DrawWith.Processor), played);
    }

    [AppFact]
    public void The_file_gets_the_whole_log_and_the_console_only_trouble()
    {
        var console = new StringWriter();
        using (new LogOutput(DataFolder, console))
        {
            Log.Info("calm");
            Log.Warning("storm");
        }

        Assert.Equal("Warning: storm", console.ToString().Trim());
        Assert.Matches("Info +calm\n.* Warning storm\n", File.ReadAllText(Path.Combine(DataFolder, LogOutput.FileName)));
    }

    private static string SettingsFile(string json)
    {
        var path = Path.Combine(DataFolder, "settings.json");
        File.WriteAllText(path, json);
        return path;
    }
}
