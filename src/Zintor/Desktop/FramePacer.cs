using static SDL.SDL3;

namespace Zintor;

/// <summary>Holds the loop to the app's frame rate. It sleeps to fixed deadlines, so that it neither drifts nor spins.</summary>
internal sealed class FramePacer
{
    private ulong deadline = SDL_GetTicksNS();

    public void AwaitNextFrame()
    {
        deadline += (ulong)(1_000_000_000 / App.TargetFrameRate);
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
