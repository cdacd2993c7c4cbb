namespace Ostrell.Engine;

/// <summary>A procedure of a component that runs across frames, pausing at each <see cref="Wait"/> it yields.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private bool isOver;
    private bool isStepping;
    private bool isDisposed;
    private Wait wait;
    private double waitingSince;
    private int waitingSinceFrame;
    private Routine? caller;

    private Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);

    public bool IsRunning => !isOver && generation == owner.RoutineGeneration && !owner.IsDestroyed;

    /// <summary>When the next routine that waits for the clock goes on. One that waits for a condition has to look each frame.</summary>
    internal static double NextDue
    {
        get
        {
            var next = double.MaxValue;
            foreach (var routine in running)
            {
                if (routine is { IsRunning: true, wait.IsEndOfFrame: false } && routine.wait.EndsAt(routine.waitingSince) is { } due)
                {
                    next = Math.Min(next, due);
                }
            }

            return next;
        }
    }

    /// <summary>Ends the routine; its pending <c>finally</c> blocks run now, or once its current step returns when it stops itself.</summary>
    public void Stop()
    {
        isOver = true;
        if (!isStepping)
        {
            Dispose();
        }
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy)
        {
            Log.Info($"Routine - not started, because '{owner.Object}' is inactive");
            routine.Stop();
            return routine;
        }

        running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeDue()
    {
        ResumeEach(static routine => routine.ResumeIfDue());
        running.RemoveAll(static routine =>
        {
            // A routine whose owner stopped all its routines, was deactivated or destroyed lets go of what it holds here.
            if (routine.IsRunning)
            {
                return false;
            }

            routine.Dispose();
            return true;
        });
    }

    internal static void ResumeAtEndOfFrame() => ResumeEach(static routine =>
    {
        if (routine is { IsRunning: true, wait.IsEndOfFrame: true })
        {
            routine.Resume();
        }
    });

    private static void ResumeEach(Action<Routine> resume)
    {
        for (int index = 0, count = running.Count; index < count; index++)
        {
            Log.Guard(resume, running[index]);
        }
    }

    private void ResumeIfDue()
    {
        if (IsRunning && !wait.IsEndOfFrame && waitingSinceFrame < Clock.FrameCount && wait.IsOver(waitingSince))
        {
            Resume();
        }
    }

    private void Resume()
    {
        while (IsRunning && TakeStep())
        {
            (wait, waitingSince, waitingSinceFrame) = (steps.Current, Clock.Time, Clock.FrameCount);
            if (wait.Routine is not { IsRunning: false })
            {
                wait.Routine?.caller = this;
                return;
            }
        }

        isOver = true;
        Dispose();
        if (caller is { IsRunning: true } && caller.wait.Routine == this)
        {
            caller.Resume();
        }
    }

    private bool TakeStep()
    {
        isStepping = true;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            return false;
        }
        finally
        {
            isStepping = false;
        }
    }

    /// <summary>Runs the <c>using</c> and <c>finally</c> blocks that the routine was paused in, once.</summary>
    private void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        try
        {
            steps.Dispose();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
