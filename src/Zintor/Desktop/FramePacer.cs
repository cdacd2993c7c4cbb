using static SDL.SDL3;

namespace Zintor;

/// <summary>
/// Holds the loop to the app's frame rate, and lets it sleep while no frame is due. It sleeps to fixed deadlines, so that it
/// neither drifts nor spins.
/// </summary>
internal sealed unsafe class FramePacer
{
    private const ulong Millisecond = 1_000_000;

    private static int isResting;

    private ulong deadline = SDL_GetTicksNS();

    public FramePacer() => MainThread.Posted = static () =>
    {
        if (Interlocked.Exchange(ref isResting, 0) == 1)
        {
            WindowRequests.Wake();
        }
    };

    /// <summary>
    /// Returns at the next frame's deadline or, when the app wants no frame that soon, once it does or an event comes first:
    /// input, a request of the window, or work posted to the main thread. Events never bring frames closer than the rate's.
    /// </summary>
    public void AwaitNextFrame(TimeSpan rest)
    {
        deadline += (ulong)(1_000_000_000 / App.TargetFrameRate);
        var now = SDL_GetTicksNS();
        var due = now + ((ulong)rest.Ticks * 100);
        if (due > deadline)
        {
            Rest(now, due);
            now = SDL_GetTicksNS();
        }

        if (now < deadline)
        {
            SDL_DelayNS(deadline - now);
        }
        else
        {
            // Lost time stays lost: hurrying after it would speed up whatever moves by the frame.
            deadline = now;
        }
    }

    private static void Rest(ulong now, ulong due)
    {
        Volatile.Write(ref isResting, 1);
        if (!MainThread.HasWork)
        {
            SDL_WaitEventTimeout(null, (int)((due - now + Millisecond - 1) / Millisecond));
        }

        Volatile.Write(ref isResting, 0);
    }
}
