using SDL;
using static SDL.SDL3;

namespace Zintor;

/// <summary>What other threads ask of the window. It travels as an event, which also wakes the loop of a minimised game.</summary>
internal static unsafe class WindowRequests
{
    private const int FlashCode = 0;
    private const int RestoreCode = 1;
    private const int WakeCode = 2;

    public static void Flash() => Push(FlashCode);

    public static void Restore() => Push(RestoreCode);

    /// <summary>Only ends the loop's sleep, so that the next frame comes now.</summary>
    public static void Wake() => Push(WakeCode);

    public static void Grant(SDL_UserEvent request, GameWindow window)
    {
        switch (request.code)
        {
            case RestoreCode:
                SDL_RestoreWindow(window.Handle);
                SDL_RaiseWindow(window.Handle);
                break;
            case FlashCode:
                SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
                break;
        }
    }

    private static void Push(int code)
    {
        var request = new SDL_Event { user = new() { type = (uint)SDL_EventType.SDL_EVENT_USER, code = code } };
        SDL_PushEvent(&request);
    }
}
