using System.Globalization;
using Tmds.DBus.Protocol;
using static SDL.SDL3;

namespace Zintor;

/// <summary>The services of the player's real desktop.</summary>
internal sealed class DesktopSystem : IOperatingSystem
{
    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    public INotificationDisplay Notifications { get; } =
        new DesktopNotifications(OperatingSystem.IsLinux() ? DBusAddress.Session : null, WindowRequests.Flash, WindowRequests.Restore);

    public bool OpenUrl(string url)
    {
        // Links come from the backend and from pages, and the desktop would as soon run a file as show a page.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("A link was not opened: it is neither a web nor a mail address.");
            return false;
        }

        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"The system could not open a link to {link.Host}: {SDL_GetError()}");
            return false;
        }

        return true;
    }
}
