using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zintor;

/// <summary>Makes SIGINT and SIGTERM close the window, so that the game saves. A second signal ends the process at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private bool asked;

    public QuitSignals() => registrations =
        [PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit), PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit)];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !Interlocked.Exchange(ref asked, true) && SDL_PushEvent(&quit);
    }
}
