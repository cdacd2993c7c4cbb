using System.Text;
using static SDL.SDL3;

namespace Zintor;

/// <summary>Tells the player in the system's own message box, which needs no window of the game's.</summary>
internal sealed unsafe class NativeMessageBox : ILaunchNotices
{
    /// <summary>The widest line of a box on Linux, where SDL draws the box itself: it breaks lines only where the text does, and
    /// else runs off the screen. The boxes of Windows and macOS break their lines themselves.</summary>
    private const int LineWidth = 72;

    public bool ConsoleUnseen => OperatingSystem.IsWindows();

    /// <summary>Breaks the lines that are too wide at their last space that fits, or at the first one after that.</summary>
    public static string Wrap(string text, int width = LineWidth)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var rest = line.TrimEnd();
            while (rest.Length > width && BreakOf(rest, width) is > 0 and var end)
            {
                wrapped.Append(rest.AsSpan(0, end).TrimEnd()).Append('\n');
                rest = rest[(end + 1)..].TrimStart();
            }

            wrapped.Append(rest).Append('\n');
        }

        return wrapped.ToString(0, wrapped.Length - 1);
    }

    private static int BreakOf(string line, int width) =>
        line.LastIndexOf(' ', width) is > 0 and var end ? end : line.IndexOf(' ', width);

    /// <summary>Waits for the player to close the box. Without a display there is no box, and the console has said it all.</summary>
    public void Show(string title, string message, bool isError) => SDL_ShowSimpleMessageBox(
        isError ? SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
        title,
        OperatingSystem.IsLinux() ? Wrap(message) : message,
        null);
}
