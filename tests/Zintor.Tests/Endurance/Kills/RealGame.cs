using System.Diagnostics;
using System.Text.RegularExpressions;
using Pomvar;

namespace Zintor.Tests;

/// <summary>One launch of the real program, played with a real mouse by someone who sees nothing but its log.</summary>
internal sealed partial class RealGame : IDisposable
{
    private const string Saving = "GridManager - AddUserGrid() drawType=";

    /// <summary>The game runs on the real clock, and a draw refuses grids in the last seconds before its show.</summary>
    private const string ClosedDraw = "GRID_CANNOT_ADD_BAD_DRAW_ID";

    private static readonly Letterbox Window = new(360, 640);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(300);

    private readonly VirtualDesktop desktop;
    private readonly string folder;
    private readonly Dictionary<ScreenType, Vector2[]> controls;
    private readonly Process process;

    public RealGame(VirtualDesktop desktop, string folder, string settingsFile, Dictionary<ScreenType, Vector2[]> controls)
    {
        (this.desktop, this.folder, this.controls) = (desktop, folder, controls);
        File.Delete(Path.Combine(folder, LogOutput.FileName));
        process = desktop.StartGame(folder, "--settings", settingsFile);
    }

    public string Log => VirtualDesktop.ReadLog(folder);

    [GeneratedRegex(@"ShowScreen\(\) ==> (\w+)", RegexOptions.RightToLeft)]
    private static partial Regex LastScreen { get; }

    /// <summary>Plays until the last of so many grids is on its way to the backend.</summary>
    public void PlayUntilSaving(int grids)
    {
        var window = desktop.AwaitWindow();
        desktop.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {Window.Width} {Window.Height}");
        var (playing, clicksHere) = (Stopwatch.StartNew(), 0);
        while (!IsDone())
        {
            Assert.True(playing.Elapsed < 2 * VirtualDesktop.Patience && !process.HasExited, $"The game saved too few grids:\n{Log}");
            var screen = Screen();
            desktop.Xdotool(NextInput(screen, clicksHere));
            SpinWait.SpinUntil(() => IsDone() || Screen() != screen, Glance);
            clicksHere = Screen() == screen ? clicksHere + 1 : 0;
        }

        bool IsDone() => Log.AsSpan().Count(Saving) >= grids;
    }

    /// <summary>Sends SIGKILL, if need be to a game that was just asked to close.</summary>
    public void Kill(TimeSpan after, bool isClosing)
    {
        if (isClosing)
        {
            desktop.Terminate(process);
        }

        process.WaitForExit(after);
        process.Kill();
        var complaints = VirtualDesktop.Finish(process).Output.Split('\n');
        Assert.DoesNotContain(complaints, line => (line.StartsWith("Error:") || line.Contains("Exception")) && !line.Contains(ClosedDraw));
    }

    public void Dispose() => process.Kill();

    private ScreenType Screen() => LastScreen.Match(Log) is { Success: true } shown
        ? Enum.Parse<ScreenType>(shown.Groups[1].Value)
        : ScreenType.LoadingScreen;

    /// <summary>Clicks that lead nowhere have a popup in their way, which Escape closes.</summary>
    private string NextInput(ScreenType screen, int clicksHere)
    {
        if (screen == ScreenType.LoadingScreen)
        {
            return "sleep 0.1";
        }

        if (!controls.TryGetValue(screen, out var points) || clicksHere % (4 * points.Length) == (4 * points.Length) - 1)
        {
            return "key Escape";
        }

        var place = Window.ToWindow(new(points[Math.Min(clicksHere % 4, points.Length - 1)], Vector2.Zero));
        return $"mousemove {place.Left} {place.Top} click 1";
    }
}
