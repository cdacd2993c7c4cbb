using static SDL.SDL3;

namespace Zintor;

/// <summary>Holds the loop to 60 frames a second. It sleeps to fixed deadlines, so that it neither drifts nor spins.</summary>
internal sealed class FramePacer
{
    private const ulong FrameNanoseconds = 1_000_000_000 / 60;

    private ulong deadline = SDL_GetTicksNS();

    public void AwaitNextFrame()
    {
        deadline += FrameNanoseconds;
        var now = SDL_GetTicksNS();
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
}
