namespace Ostrell.Engine;

/// <summary>The order of one frame.</summary>
public static class GameLoop
{
    /// <summary>Runs a frame. <paramref name="draw"/> is called only when the picture has changed.</summary>
    public static void Step(Action? draw = null)
    {
        Clock.BeginFrame();
        FrameDue.Begin();
        MainThread.Drain();
        Input.Step();

        Lifecycle.RunBegins();
        Lifecycle.RunSteps();
        FrameDue.OnTime(DelayedCall.RunDue);
        FrameDue.OnTime(Routine.ResumeDue);
        Motions.Step();

        Lifecycle.RunBegins();
        Lifecycle.RunLateSteps();
        Lifecycle.FlushDestroyed();
        Lifecycle.RunBegins();

        Layout.Flush();
        if (Renderer.IsOutOfDate)
        {
            Log.Guard(draw);
        }

        Routine.ResumeAtEndOfFrame();
        Lifecycle.FlushDestroyed();
        FrameDue.End();
    }
}
