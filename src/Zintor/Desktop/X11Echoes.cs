using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zintor;

/// <summary>Keeps from SDL the copies of button events that X11 delivers twice (see <see cref="ButtonEchoes"/>).</summary>
internal static unsafe partial class X11Echoes
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly ButtonEchoes echoes = new();
    private static int? inputExtension;

    /// <summary>Called once SDL has chosen its video driver; does nothing but on X11.</summary>
    public static void Sift()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetX11EventHook(&Hook, 0);
        }
    }

    /// <summary>SDL calls this on the main thread for each event it reads, with the extension's data already fetched.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hook(nint userData, nint xevent)
    {
        var cookie = (GenericEventCookie*)xevent;
        if (cookie->Type != GenericEvent || cookie->EventType is not (ButtonPress or ButtonRelease) || cookie->Data is null)
        {
            return true;
        }

        inputExtension ??= XQueryExtension(cookie->Display, "XInputExtension", out var opcode, out _, out _) != 0 ? opcode : -1;
        var button = cookie->Data;
        return cookie->Extension != inputExtension
            || !echoes.IsEcho((uint)button->Detail, cookie->EventType == ButtonPress, button->Time, button->SourceId);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>The head of Xlib's XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct GenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The head of the input extension's XIDeviceEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
