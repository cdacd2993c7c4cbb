using System.Diagnostics;

namespace Zintor.Tests;

/// <summary>An X display of the test's own, on which it runs the real program and moves a real mouse.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const int Width = 1280;
    private const int Height = 1024;

    private readonly List<Process> started = [];

    public VirtualDesktop() =>
        Display = ":" + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24").StandardOutput.ReadLine();

    public string Display { get; set; } = "";

    /// <summary>Waits for a program's end.</summary>
    public static (int Code, string Output) Finish(Process program)
    {
        var (output, errors) = (program.StandardOutput.ReadToEndAsync(), program.StandardError.ReadToEndAsync());
        Assert.True(program.WaitForExit(Patience), $"{program.StartInfo.FileName} did not end.");
        return (program.ExitCode, (output.Result + errors.Result).Trim());
    }

    public Process StartGame(string dataFolder, params string[] options) => Start(Dotnet, GameCommand(dataFolder, options));

    /// <summary>Runs the game bound by the modes of files, as a user is: root, which writes where they forbid it, first gives
    /// up all its capabilities. It stays root, so it still reads the build wherever that lies.</summary>
    public Process StartGameBoundByModes(string dataFolder) => Environment.IsPrivilegedProcess
        ? Start("setpriv", ["--bounding-set", "-all", "--inh-caps", "-all", "--", Dotnet, .. GameCommand(dataFolder, [])])
        : StartGame(dataFolder);

    /// <summary>Runs a Windows build of the game under Wine.</summary>
    public Process StartWindowsGame(string build, params string[] options)
    {
        var game = StartInfo("wine", [Path.Combine(build, "Zintor.exe"), .. options]);
        game.Environment["WINEDEBUG"] = "-all";

        // Under Wine 8, the runtime's finalizer dies on a null read ("Internal CLR error") on most first launches, a second after
        // the home screen, unless the runtime keeps its code pages writable and executable at once. Windows itself needs no such thing.
        game.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return Start(game);
    }

    /// <summary>What the game on this folder has logged. Empty at first: the window opens before the first line is written.</summary>
    public static string ReadLog(string dataFolder) =>
        Path.Combine(dataFolder, LogOutput.FileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Runs a window manager that, as most desktops do, grabs the buttons over a window to focus and raise it.</summary>
    public void StartWindowManager()
    {
        // It runs the start-up command once it manages the screen, after its notices about missing menus.
        var output = Start("openbox", "--startup", "echo ready").StandardOutput;
        while (output.ReadLine() is var line && line != "ready")
        {
            Assert.True(line is not null, "The window manager did not start.");
        }
    }

    /// <summary>Waits for the game's window and gives its id. A search dies of an X error when a window that it walks past
    /// goes away under it, as Wine's short-lived windows at start-up do, and then prints that error in place of an id; so
    /// each try takes only an answer that is an id.</summary>
    public string AwaitWindow()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Xdotool("sleep 0.1"))
        {
            var found = Xdotool("search --onlyvisible --name ^Zintor$").Split('\n');
            if (found[0].Length > 0 && found.All(line => line.All(char.IsAsciiDigit)))
            {
                return found[0];
            }
        }

        Assert.Fail("The game's window did not show.");
        return "";
    }

    /// <summary>Waits for SDL's message box with this title, which a search by name cannot find: its name is not of a type that
    /// xdotool reads. With no window manager, the box is centred across the screen, its top as far below the screen's top as
    /// the third of the height that it leaves, so that it always covers the point a third of the way down.</summary>
    public string AwaitMessageBox(string title)
    {
        for (var tries = 0; tries < 100; tries++)
        {
            var under = Xdotool($"mousemove {Width / 2} {Height / 3} getmouselocation --shell").Split('\n')[^1].Replace("WINDOW=", "");
            if (Xdotool($"getwindowname {under}") == title)
            {
                return under;
            }

            Xdotool("sleep 0.1");
        }

        Assert.Fail($"No message box \"{title}\" came.");
        return "";
    }

    public string Xdotool(string command) => Finish(Start("xdotool", command.Split(' '))).Output;

    /// <summary>Sends SIGTERM.</summary>
    public void Terminate(Process program) => Finish(Start("sh", "-c", $"kill {program.Id}"));

    public void Dispose()
    {
        // The display is asked rather than killed, so that it takes its socket away.
        var (display, others) = (started[0], started[1..]);
        others.ForEach(program => program.Kill());
        Terminate(display);
        started.ForEach(program => program.WaitForExit(Patience));
        started.ForEach(program => program.Dispose());
    }

    private static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    private static string[] GameCommand(string dataFolder, string[] options) =>
        [Path.Combine(AppContext.BaseDirectory, "Zintor.dll"), "--data-dir", dataFolder, .. options];

    private Process Start(string program, params string[] arguments) => Start(StartInfo(program, arguments));

    private Process Start(ProcessStartInfo start)
    {
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    private ProcessStartInfo StartInfo(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");

        // The tests compile their short-lived copies of the game unoptimised; a game that plays in real time is optimised.
        start.Environment.Remove("DOTNET_JITMinOpts");
        (start.Environment["DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"], start.Environment["LC_ALL"]) = (Display, "dummy", "C.UTF-8");
        return start;
    }
}
