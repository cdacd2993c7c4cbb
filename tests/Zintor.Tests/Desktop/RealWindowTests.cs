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

    public void Dispose() => desktop.Dispose();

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
