/*
 * Plays the game as a process of its own on a virtual desktop, with xdotool as the player's hand
 * and the game's log as the witness. Most tests first play their steps in the headless game, where
 * Rehearse finds the controls and writes the command that clicks the same places in a window of a
 * given size. The process is started afterwards, its window is brought to that size, and the
 * commands run with the window's number in place of AnyWindow. The size must be the one rehearsed
 * with, or the clicks land elsewhere.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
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

    /// <summary>The Windows build that .ci/run publishes before the tests; it takes minutes and a quarter of a gigabyte.</summary>
    private const string WindowsBuild = "artifacts/publish/win-x64/Zintor.exe";

    /// <summary>The line that the home screen logs when it shows.</summary>
    private const string HomeShown = "HomeScreen/bronzejackpot/Show";

    private readonly VirtualDesktop desktop = new();
    /// <summary>
    /// Stays null in tests that never call StartGameAwayFromDraws, which Dispose allows for.
    /// </summary>
    private LocalBackend? awayFromDraws;

    private static string GameFolder => Path.Combine(DataFolder, "real");

    /// <summary>Stands for the window in a rehearsed command, whose number is known once the game runs.</summary>
    private const string AnyWindow = "WINDOW";

    /// <summary>
    /// Read again at each use, so the loops that poll it see the lines the game has added since.
    /// </summary>
    private static string GameLog => VirtualDesktop.ReadLog(GameFolder);

    [AppFact("Xvfb", "xdotool")]
    public void A_real_mouse_plays_the_first_run_up_to_a_sent_grid_in_a_resized_window()
    {
        StartGame();
        var size = new Letterbox(1000, 700);
        // The steps are rehearsed in order and to the end before the window exists, since each one
        // starts from the screen that the step before it has reached.
        var script = Array.ConvertAll(FirstRun, step => (Clicks: Rehearse(step.Controls, step.Outcome, size), step.Outcome));

        var game = StartGameAwayFromDraws();
        var window = desktop.AwaitWindow();
        // With --sync the command returns only once the window has changed size, so no click is
        // sent to a window of the old size.
        desktop.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {size.Width} {size.Height}");
        foreach (var (clicks, outcome) in script)
        {
            Play(clicks.Replace(AnyWindow, window, StringComparison.Ordinal), outcome);
        }

        desktop.Terminate(game);
        var (code, complaints) = VirtualDesktop.Finish(game);
        Assert.Equal(0, code);
        Assert.DoesNotContain("Error:", complaints);
        Assert.Contains("The game has closed.", GameLog);
    }

    [AppFact("Xvfb", "xdotool", "openbox")]
    public void A_click_whose_press_and_release_come_at_once_acts_once_under_a_window_manager()
    {
        StartGame();
        var size = new Letterbox(540, 960);
        var terms = Rehearse(["Terms of use"], "OpenPage()", size);
        // Leaves the terms, so that the next rehearsal finds the consent controls again; the real
        // window gets the same key after its own click on them.
        Press(Key.Escape);
        var tick = Rehearse(["I confirm that I am of legal age", "Accept and play"], "Popup/CGU/Ok", size);
        // Takes the steps from the FAQ video to the closed saveToggle hint, indices 1 to 5. The
        // consent step was rehearsed just above, and the steps that send the grid are left out.
        var toPick = Array.ConvertAll(FirstRun[1..6], step => (Clicks: Rehearse(step.Controls, step.Outcome, size), step.Outcome));
        var fill = Rehearse(["Random"], "ClickRandomGrid", size);
        // The longer pause gives what the first click opens a full second to appear before the
        // second click.
        var addFavourite = Rehearse(["Favorites", "Add to favourites"], "favGrid/save", size, pause: 1);
        Press(Key.Escape);
        var back = Rehearse(["Back"], "Screen/HomeScreen/Show", size);

        desktop.StartWindowManager();
        var game = StartGameAwayFromDraws();
        var window = desktop.AwaitWindow();
        desktop.Xdotool($"windowsize --sync {window} {size.Width} {size.Height}");
        AwaitLine("Popup/CGU/Show", seconds: VirtualDesktop.Patience.TotalSeconds);
        // Clicks once through Act and not through Play, because a retry would hide a click that
        // was lost.
        Act(terms, settle: "OpenPage()");
        Assert.Equal(1, Count("OpenPage()"));

        desktop.Xdotool("key Escape sleep 0.5");
        Act(tick, settle: "Popup/CGU/Ok");
        Assert.Contains("Popup/CGU/Ok", GameLog);

        Array.ForEach(toPick, step => Play(step.Clicks.Replace(AnyWindow, window, StringComparison.Ordinal), step.Outcome));
        Play(fill.Replace(AnyWindow, window, StringComparison.Ordinal), "ClickRandomGrid");
        // The home screen has been logged before, so the checks below compare with this count and
        // not with zero.
        var homes = Count("Screen/HomeScreen/Show");
        Act(addFavourite, settle: "favGrid/save");
        Assert.Contains("favGrid/save", GameLog);
        desktop.Xdotool("key Escape sleep 1");
        // Escape should close only the favourites. Had it also left the pick screen, the home
        // screen would have been logged once more.
        Assert.Equal(homes, Count("Screen/HomeScreen/Show"));

        Act(back, settle: "Screen/HomeScreen/Show");
        Assert.Equal(homes + 1, Count("Screen/HomeScreen/Show"));
        // Index 2 here is "Play a grid". Its outcome was already logged on the way to the first
        // pick, so only a second line proves that this click worked.
        Play(toPick[2].Clicks.Replace(AnyWindow, window, StringComparison.Ordinal), "PickScreen/Solo", times: 2);

        void Act(string clicks, string settle)
        {
            // The click goes out once and its line is awaited, then another second passes, so that
            // a click acting twice has time to log its second line before the caller counts.
            desktop.Xdotool(clicks.Replace(AnyWindow, window, StringComparison.Ordinal));
            AwaitLine(settle);
            desktop.Xdotool("sleep 1");
        }
    }

    [AppFact("Xvfb", "xdotool", "openbox")]
    public void A_quick_double_tap_counts_twice_under_a_window_manager()
    {
        StartGame();
        var size = new Letterbox(540, 960);
        Advance(1.2);
        // Only the places are worked out here, because the commands below need press and release
        // times of their own, which Rehearse does not give.
        var (box, accept) = (Place(Aim("I confirm that I am of legal age"), size), Place(Aim("Accept and play"), size));

        desktop.StartWindowManager();
        var game = desktop.StartGame(GameFolder);
        var window = desktop.AwaitWindow();
        desktop.Xdotool($"windowsize --sync {window} {size.Width} {size.Height}");
        AwaitLine("Popup/CGU/Show", seconds: VirtualDesktop.Patience.TotalSeconds);

        // Each press held as a hand holds it, the second soon after the first: the box is ticked and unticked again.
        desktop.Xdotool($"sleep 1.5 mousemove --window {window} {box} mousedown 1 sleep 0.09 mouseup 1 sleep 0.045 mousedown 1 sleep 0.09 mouseup 1 "
            + $"sleep 0.3 mousemove --window {window} {accept} click 1");
        // The line is expected not to come, so this waits out its four seconds. If the two taps
        // had counted as one, the box would be ticked and the accept button would have logged it.
        AwaitLine("Popup/CGU/Ok", seconds: 4);
        Assert.Equal(0, Count("Popup/CGU/Ok"));

        // One more tick is now enough to accept, which shows that the double tap left the box
        // empty: had it been ticked, this click would have cleared it.
        desktop.Xdotool($"mousemove --window {window} {box} click 1 sleep 0.3 mousemove --window {window} {accept} click 1");
        AwaitLine("Popup/CGU/Ok");
        Assert.Equal(1, Count("Popup/CGU/Ok"));
        desktop.Terminate(game);
    }

    [AppFact("Xvfb", "xdotool", "openbox")]
    public void The_first_click_after_a_window_minimised_during_a_press_comes_back_counts()
    {
        StartGame();
        var size = new Letterbox(540, 960);
        Advance(1.2);
        var (terms, box, accept) = (
            Place(Aim("Terms of use"), size), Place(Aim("I confirm that I am of legal age"), size), Place(Aim("Accept and play"), size));

        desktop.StartWindowManager();
        var game = desktop.StartGame(GameFolder);
        var window = desktop.AwaitWindow();
        desktop.Xdotool($"windowsize --sync {window} {size.Width} {size.Height}");
        AwaitLine("Popup/CGU/Show", seconds: VirtualDesktop.Patience.TotalSeconds);

        // The button goes down over the terms and is still held when the window is minimised; it
        // is let go only in the next command, while the window is away.
        desktop.Xdotool($"sleep 1.5 mousemove --window {window} {terms} mousedown 1 sleep 0.3 windowminimize --sync {window} sleep 0.3");
        desktop.Xdotool($"mouseup 1 sleep 0.3 windowactivate --sync {window} sleep 0.5");
        desktop.Xdotool($"mousemove --window {window} {box} click 1 sleep 0.3 mousemove --window {window} {accept} click 1");
        // If the first click after the return were swallowed, the box would stay empty and the
        // accept button would log nothing.
        AwaitLine("Popup/CGU/Ok", seconds: 4);
        Assert.Equal(1, Count("Popup/CGU/Ok"));
        // The press that was cut short must not open the terms either.
        Assert.Equal(0, Count("OpenPage()"));
        desktop.Terminate(game);
    }

    [AppFact("Xvfb", "xdotool")]
    public void A_second_copy_is_refused_in_a_message_box_and_a_signal_closes_the_first_in_good_order()
    {
        var game = desktop.StartGame(GameFolder);
        // The first copy must be up before the second starts, or it would not be certain which of
        // the two is refused.
        desktop.AwaitWindow();

        var second = desktop.StartGame(GameFolder);
        // The second copy ends only once its box is answered, so the key has to be sent before
        // Finish waits for the exit.
        desktop.Xdotool($"key --window {desktop.AwaitMessageBox("Zintor cannot start")} Return");
        var (code, message) = VirtualDesktop.Finish(second);
        Assert.Equal(1, code);
        Assert.StartsWith("Zintor is already running", message);

        desktop.Terminate(game);
        Assert.Equal(0, VirtualDesktop.Finish(game).Code);
        Assert.Contains("The game has closed.", GameLog);
    }

    [AppFact("Xvfb", "xdotool", "setpriv")]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_has_become_read_only_is_told_in_the_window_and_the_player_quits_there()
    {
        const string Told = "the data folder cannot be written";
        ExpectError(Told);
        // Set before the headless game starts, so that it shows the same message as the real one
        // and the place of its Quit button can be rehearsed.
        Pomvar.SavedData.FolderProblem = new(Pomvar.SavedDataProblemKind.Unwritable, GameFolder);
        StartGame();
        Until(() => Sees("The game cannot save"));
        var size = new Letterbox(1000, 700);
        var quit = Rehearse(["Quit"], Told, size);

        // Played once, so that the lock file is there; then only the backend's own folder may still be written.
        var first = desktop.StartGame(GameFolder);
        desktop.AwaitWindow();
        desktop.Terminate(first);
        Assert.Equal(0, VirtualDesktop.Finish(first).Code);
        // Without the write permission no file can be created, renamed or removed in the folder,
        // while those already there can still be opened.
        File.SetUnixFileMode(GameFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var game = desktop.StartGameBoundByModes(GameFolder);
            var window = desktop.AwaitWindow();
            desktop.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {size.Width} {size.Height}");
            AwaitLine(Told, seconds: VirtualDesktop.Patience.TotalSeconds);
            Assert.True(GameLog.Contains(Told, StringComparison.Ordinal), $"The player was never told:\n{GameLog}");
            desktop.Xdotool(quit.Replace(AnyWindow, window, StringComparison.Ordinal));

            var (code, complaints) = VirtualDesktop.Finish(game);
            Assert.Equal(0, code);
            Assert.Contains(Told, complaints);
            Assert.DoesNotContain("preferences.json could not be written", GameLog);
        }
        finally
        {
            // Runs even when an assertion fails, so that the folder can be written and cleared
            // again afterwards.
            File.SetUnixFileMode(GameFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [AppFact("Xvfb")]
    public void Without_a_display_it_says_so_in_one_line()
    {
        // Has to be set before the game starts, since a process gets its environment at its start.
        desktop.Display = "";

        var (code, message) = VirtualDesktop.Finish(desktop.StartGame(GameFolder));

        Assert.Equal(1, code);
        // Splitting gives a single part only if the message holds no line break at all, not even
        // at its end.
        Assert.StartsWith("Zintor needs a display", Assert.Single(message.Split('\n')));
    }

    [AppFact("Xvfb", "xdotool", "wine", WindowsBuild)]
    public void The_Windows_build_plays_under_Wine_up_to_the_home_screen_and_says_its_version_in_a_box()
    {
        var build = Path.GetDirectoryName(Path.Combine(Repository.Root, WindowsBuild))!;
        Assert.True(File.Exists(Path.Combine(Repository.Root, WindowsBuild)), $"There is no {WindowsBuild}: .ci/run publishes it.");
        var version = desktop.StartWindowsGame(build, "--version");
        // The version appears in a box that keeps the process alive, so Return must close it
        // before the exit code can be read.
        desktop.Xdotool($"key --window {desktop.AwaitWindow()} Return");
        Assert.Equal(0, VirtualDesktop.Finish(version).Code);

        StartGame();
        var size = new Letterbox(1000, 700);
        var (consent, accepted) = FirstRun[0];
        var clicks = Rehearse(consent, accepted, size);
        // Wine shows the root of the Unix file system as drive Z, so /tmp/real becomes
        // Z:\tmp\real.
        var game = desktop.StartWindowsGame(build, "--data-dir", "Z:" + GameFolder.Replace('/', '\\'));
        var window = desktop.AwaitWindow();
        AwaitLine("Popup/CGU/Show", seconds: VirtualDesktop.Patience.TotalSeconds);

        // Wine may still place its window after it shows, so each try sets the window's place and size again.
        var place = $"windowmove {window} 0 0 windowsize --sync {window} {size.Width} {size.Height}";
        for (var tries = 0; tries < 30 && !game.HasExited && !GameLog.Contains(accepted); tries++)
        {
            desktop.Xdotool(place);
            desktop.Xdotool(clicks.Replace(AnyWindow, window, StringComparison.Ordinal));
            AwaitLine(accepted);
        }

        Assert.True(GameLog.Contains(accepted), $"The Windows build took none of the clicks, in a window at {desktop.Xdotool($"getwindowgeometry {window}")}:\n{GameLog}");

        // Waits at least 30 seconds in 300 steps of a tenth, but stops early when the game exits,
        // so that a crash is reported at once by the first check below.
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

    public void Dispose()
    {
        // The desktop goes first, so that the backend is still there for a game that is running on
        // it.
        desktop.Dispose();
        awayFromDraws?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>
    /// Counts the lines that contain the text anywhere, so a line that holds it twice counts once.
    /// </summary>
    private static int Count(string line) => GameLog.Split('\n').Count(each => each.Contains(line, StringComparison.Ordinal));

    /// <summary>Plays a step in the headless game, and gives the xdotool command that clicks the same places in the window.</summary>
    private static string Rehearse(string[] controls, string outcome, Letterbox window, double pause = 0.2)
    {
        // A hint cannot be closed in its first second.
        Advance(1.2);
        // A step without controls yields just this pause, as the one for the FAQ video does: it
        // clicks nothing and only waits for its outcome.
        var command = "sleep 0.5";
        foreach (var point in ClickEach(controls))
        {
            // Each control adds one move, click and pause, such as " mousemove --window WINDOW 120
            // 340 click 1 sleep 0.2". The invariant culture keeps the decimal point that xdotool
            // expects.
            command += string.Create(CultureInfo.InvariantCulture, $" mousemove --window {AnyWindow} {Place(point, window)} click 1 sleep {pause}");
        }

        // The headless game must get this far before the next step is rehearsed, or the controls
        // of that step would not be there.
        Until(() => Logged(outcome), what: outcome);
        return command;
    }

    /// <summary>Where a point of the game lies in a window of this size, as xdotool's two numbers.</summary>
    private static string Place(Vector2 point, Letterbox window) =>
        window.ToWindow(new(point, Vector2.Zero)) is var place ? FormattableString.Invariant($"{place.Left} {place.Top}") : "";

    /// <summary>Clicks until the outcome is logged so many times: a control may not be there yet when its turn comes.</summary>
    private void Play(string clicks, string outcome, int times = 1)
    {
        // The count covers the whole log, so times includes earlier occurrences, and nothing is
        // clicked if it is already reached. Otherwise the whole command is sent again, up to 30
        // times, with a wait of about 1.5 seconds after each.
        for (var tries = 0; tries < 30 && Count(outcome) < times; tries++)
        {
            desktop.Xdotool(clicks);
            AwaitLine(outcome, times);
        }

        Assert.True(Count(outcome) >= times, $"The game never logged \"{outcome}\" {times} times:\n{GameLog}");
    }

    /// <summary>
    /// Starts the real game on a backend of the test's, on the real clock as the game is, whose bronze draw is half a day
    /// away: a draw refuses grids in the last seconds before its show, which the real clock would otherwise reach mid-test.
    /// </summary>
    private Process StartGameAwayFromDraws()
    {
        var rules = new GameRules();
        var (now, day) = (TimeProvider.System.GetUtcNow().ToUnixTimeSeconds(), (int)TimeSpan.FromDays(1).TotalSeconds);
        // Puts the draw half a period ahead of now. With a day of 86400 seconds and a clock 70000
        // seconds into it, the offset is (70000 + 43200) % 86400 = 26800, which comes round again
        // 43200 seconds later. The remainder is below a day, so it fits an int.
        var bronze = rules[Jackpot.Bronze] with { Period = day, Offset = (int)((now + (day / 2)) % day) };
        // The changed bronze jackpot takes the place of the list's first entry, so this relies on
        // bronze being first there. The test is not asynchronous, hence the blocking wait until
        // the backend is up.
        awayFromDraws = LocalBackend.StartAsync(new()
        {
            DataDirectory = Path.Combine(DataFolder, "backend-away-from-draws"),
            Rules = rules with { Jackpots = [bronze, .. rules.Jackpots.Skip(1)] },
        }).GetAwaiter().GetResult();
        var settings = Path.Combine(DataFolder, "away-from-draws.json");
        // The backend's address is known only once it runs, so the settings file that leads the
        // game to it is written after the start.
        File.WriteAllText(settings, $$"""{ "backend": { "gateway": "{{awayFromDraws.Origin}}" } }""");
        return desktop.StartGame(GameFolder, "--settings", settings);
    }

    private void AwaitLine(string line, int times = 1, double seconds = 1.5)
    {
        // Looks about every tenth of a second, 15 times by default, and returns in silence whether
        // or not the line came; the caller has to check. That also lets a test wait for a line
        // that should stay away.
        for (var waits = 0; waits < seconds * 10 && Count(line) < times; waits++)
        {
            desktop.Xdotool("sleep 0.1");
        }
    }
}
