namespace Ostrell.Utilities;

/// <summary>Runs actions on the main thread: from any thread in the next frame, at the end of a frame, or after a delay.</summary>
public sealed class MainThreadUtil : Component
{
    private static MainThreadUtil? instance;

    /// <summary>The one component, which hosts the waiting routines; created on first use.</summary>
    public static MainThreadUtil InitializeOnLoad() => instance ?? Scene.Add(new MainThreadUtil());

    /// <summary>Actions run in the order they were posted; one that fails is logged and does not hold up the rest.</summary>
    public static void RunOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        MainThread.Post(action);
    }

    /// <summary>Runs the action at the end of the n-th frame, counting this one; with 0, inside this call.</summary>
    public static void StartAtEndOfFrame(Action? action, int numberOfFrame = 1)
    {
        if (numberOfFrame > 0)
        {
            InitializeOnLoad().StartRoutine(RunAtEndOfFrame(action, numberOfFrame));
        }
        else
        {
            RunOrWarn(action, "MainThreadUtil: cannot start coroutine, error=");
        }
    }

    /// <summary>Runs the action after the delay, and never before the next frame.</summary>
    public static void StartWithDelay(Action? action, float seconds) => InitializeOnLoad().StartRoutine(RunAfter(action, seconds));

    protected override void Wake()
    {
        if ((instance ??= this) != this)
        {
            Remove();
        }
    }

    private static IEnumerator<Wait> RunAtEndOfFrame(Action? action, int numberOfFrame)
    {
        for (var frame = 0; frame < numberOfFrame; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        action?.Invoke();
    }

    private static IEnumerator<Wait> RunAfter(Action? action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        RunOrWarn(action, "MainThreadUtil - StartWithDelayIEnumerator() - Exception catched: ");
    }

    private static void RunOrWarn(Action? action, string warning)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Warning(warning + failure.Message);
        }
    }
}
