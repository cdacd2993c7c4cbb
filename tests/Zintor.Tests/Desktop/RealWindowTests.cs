using System.Diagnostics;
using Zintor.Server;

namespace Zintor.Tests;

public sealed class RealWindowTests : AppTest, IDisposable
{
    /// <summary>What a new player clicks, and the line of the log that shows it has worked.</summary>
    private static readonly (string[] Controls, string Outcome)[] FirstRun =
    [
        (["I confirm that I am of legal age", "Accept and play"], "Popup/CGU/Ok"),
        ([], "Popup/FAQVideo/Play"),
        (["Got it!"], "Tuto/clickOnPlayButton/Show"),
        (["Play a grid"], "PickScreen/Solo"),
        (["Random"], "Tuto/saveToggle/Show"),
        (["Got it"], "Tuto/saveToggle/Close"),
        (["Submit"], "Tuto/dragToSend/Show"),
        (["SendSlider"], "askConfirmation=True"),
        (["Send"], "moved 1 of 1 grids"),
    ];

    /// <summary>The line that the home screen logs when it shows.</summary>
    private const string HomeShown = "HomeScreen/bronzejackpot/Show";

    private readonly VirtualDesktop desktop = new();

    private static string GameFolder => Path.Combine(DataFolder, "real");

    private static string GameLog => VirtualDesktop.ReadLog(GameFolder);

    [AppFact("Xvfb", "xdotool")]
    public void A_real_mouse_plays_the_first_run_up_to_a_sent_grid_in_a_resized_window()
    {
        StartGame();
        var size = new Letterbox(1000, 700);
        var script = Array.ConvertAll(FirstRun, step => (Clicks: Rehearse(step.Controls, step.Outcome, size), step.Outcome));

        var game = desktop.StartGame(GameFolder);
        var window = desktop.AwaitWindow();
        desktop.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {size.Width} {size.Height}");
        foreach (var (clicks, outcome) in script)
        {
            SitOutClosedDraw();

            // A control may not be there yet when its turn comes.
            for (var tries = 0; tries < 30 && !GameLog.Contains(outcome); tries++)
            {
                desktop.Xdotool(clicks);
                AwaitLine(outcome);
            }

            Assert.True(GameLog.Contains(outcome), $"The game never logged \"{outcome}\":\n{GameLog}");
        }

        desktop.Terminate(game);
        var (code, complaints) = VirtualDesktop.Finish(game);
        Assert.Equal(0, code);
        Assert.DoesNotContain("Error:", complaints);
        Assert.Contains("The game has closed.", GameLog);
    }

    [AppFact("Xvfb", "xdotool")]
    public void A_second_copy_is_refused_in_a_message_box_and_a_signal_closes_the_first_in_good_order()
    {
        var game = desktop.StartGame(GameFolder);
        desktop.AwaitWindow();

        var second = desktop.StartGame(GameFolder);
        desktop.Xdotool($"key --window {desktop.AwaitMessageBox("Zintor cannot start")} Return");
        var (code, message) = VirtualDesktop.Finish(second);
        Assert.Equal(1, code);
        Assert.StartsWith("Zintor is already running", message);

        desktop.Terminate(game);
        Assert.Equal(0, VirtualDesktop.Finish(game).Code);
        Assert.Contains("The game has closed.", GameLog);
    }

    [AppFact("Xvfb")]
    public void Without_a_display_it_says_so_in_one_line()
    {
        desktop.Display = "";

        var (code, message) = VirtualDesktop.Finish(desktop.StartGame(GameFolder));

        Assert.Equal(1, code);
        Assert.StartsWith("Zintor needs a display", Assert.Single(message.Split('\n')));
    }

    [AppFact("Xvfb", "xdotool", "wine")]
    public void The_Windows_build_plays_under_Wine_up_to_the_home_screen_and_says_its_version_in_a_box()
    {
        var build = WindowsBuild();
        var version = desktop.StartWindowsGame(build, "--version");
        desktop.Xdotool($"key --window {desktop.AwaitWindow()} Return");
        Assert.Equal(0, VirtualDesktop.Finish(version).Code);

        StartGame();
        var size = new Letterbox(1000, 700);
        var (consent, accepted) = FirstRun[0];
        var clicks = Rehearse(consent, accepted, size);
        var game = desktop.StartWindowsGame(build, "--data-dir", "Z:" + GameFolder.Replace('/', '\\'));
        var window = desktop.AwaitWindow();
        desktop.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {size.Width} {size.Height}");
        for (var tries = 0; tries < 30 && !game.HasExited && !GameLog.Contains(accepted); tries++)
        {
            desktop.Xdotool(clicks);
            AwaitLine(accepted);
        }

        for (var waits = 0; waits < 300 && !game.HasExited && !GameLog.Contains(HomeShown); waits++)
        {
            desktop.Xdotool("sleep 0.1");
        }

        Assert.False(game.HasExited, $"The Windows build died before the home screen:\n{GameLog}");
        Assert.True(GameLog.Contains(HomeShown), $"The Windows build never showed the home screen:\n{GameLog}");

        // Where Wine and the runtime disagree, the game dies within seconds of the home screen.
        desktop.Xdotool("sleep 5");
        Assert.False(game.HasExited, $"The Windows build died on the home screen:\n{GameLog}");
        Assert.DoesNotContain("Error ", GameLog);
    }

    public void Dispose() => desktop.Dispose();

    /// <summary>The Windows build that CI publishes, or a new one where there is none yet.</summary>
    private static string WindowsBuild()
    {
        var folder = Path.Combine(Repository.Root, "artifacts", "publish", "win-x64");
        if (!File.Exists(Path.Combine(folder, "Zintor.exe")))
        {
            var publish = Process.Start(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [
                "publish", "-c", "Release", "-r", "win-x64", "--self-contained", "-o", folder,
                Path.Combine(Repository.Root, "src", "Zintor", "Zintor.csproj"),
            ]);
            publish.WaitForExit();
            Assert.Equal(0, publish.ExitCode);
        }

        return folder;
    }

    /// <summary>Plays a step in the headless game, and gives the xdotool command that clicks the same places in the window.</summary>
    private static string Rehearse(string[] controls, string outcome, Letterbox window)
    {
        // A hint cannot be closed in its first second.
        Advance(1.2);
        var command = "sleep 0.5";
        foreach (var point in controls.Select(Aim))
        {
            Click(point);
            var place = window.ToWindow(new(point, Vector2.Zero));
            command += $" mousemove {place.Left} {place.Top} click 1 sleep 0.2";
        }

        Until(() => Logged(outcome), what: outcome);
        return command;
    }

    /// <summary>The real game runs on the real clock, and a draw refuses grids in the last seconds before its show.</summary>
    private void SitOutClosedDraw()
    {
        var rules = new GameRules();
        var period = rules[Jackpot.Bronze].Period;
        var untilShow = period - (TimeProvider.System.GetUtcNow().ToUnixTimeSeconds() % period);
        if (untilShow < rules.CloseSecondsBeforeStart + 10)
        {
            desktop.Xdotool($"sleep {untilShow + 2}");
        }
    }

    private void AwaitLine(string line)
    {
        for (var waits = 0; waits < 15 && !GameLog.Contains(line); waits++)
        {
            desktop.Xdotool("sleep 0.1");
        }
    }
}
