/*
 * Holds scheduled calls in one shared list and runs those whose time has come. Schedule appends to
 * it, cancelling only sets a flag, and the next RunDue removes what is over. NextDue tells
 * FrameDue how long a host may rest.
 */
namespace Ostrell.Engine;

/// <summary>A call that waits for its time, once or repeatedly.</summary>
public sealed class DelayedCall
{
    private static readonly List<DelayedCall> scheduled = [];
    private static readonly PriorityQueue<DelayedCall, (double Time, int Place)> due = new();

    private readonly Component? owner;
    private readonly Action action;
    private readonly float period;
    private double dueAt;
    private bool isOver;

    private DelayedCall(Component? owner, Action action, float delay, float period) =>
        (this.owner, this.action, this.period, dueAt) = (owner, action, period, Clock.Time + delay);

    public bool IsPending => !isOver && owner is not { IsDestroyed: true };

    /// <summary>When the next call is due, as the clock reads it.</summary>
    internal static double NextDue
    {
        get
        {
            var next = double.MaxValue;
            foreach (var call in scheduled)
            {
                // With nothing pending the result stays double.MaxValue, which asks for no frame.
                next = call.IsPending ? Math.Min(next, call.dueAt) : next;
            }

            return next;
        }
    }

    public void Cancel() => isOver = true;

    internal static DelayedCall Schedule(Component? owner, Action action, float delay, float period = 0)
    {
        scheduled.Add(new(owner, action, delay, period));
        return scheduled[^1];
    }

    internal static void Cancel(Component owner, Action? action)
    {
        foreach (var call in scheduled)
        {
            call.isOver |= call.owner == owner && (action is null || call.action == action);
        }
    }

    internal static void RunDue()
    {
        scheduled.RemoveAll(static call => !call.IsPending);
        // Due calls are collected before any runs, so an action may schedule more without
        // disturbing the loop; those wait for the next RunDue. Place breaks ties, so equal times
        // run in list order.
        for (var place = 0; place < scheduled.Count; place++)
        {
            if (Clock.HasReached(scheduled[place].dueAt))
            {
                due.Enqueue(scheduled[place], (scheduled[place].dueAt, place));
            }
        }

        while (due.TryDequeue(out var call, out _))
        {
            // A call run just before may have cancelled this one or destroyed its owner.
            if (call.IsPending)
            {
                call.Run();
            }
        }
    }

    private void Run()
    {
        // Set before the action runs, so that a repeating call can cancel itself from within it.
        isOver = period <= 0;
        // With period 2, due at 10 and run at 15, floor(5 / 2) = 2 beats are skipped and the next
        // is 10 + 2 * 3 = 16. HasReached may let a call run slightly early; Max then still
        // advances it one period.
        if (!isOver)
        {
            // Beats missed in the background are dropped, not made up in a burst.
            dueAt += period * (1 + Math.Max(0, Math.Floor((Clock.Time - dueAt) / period)));
        }

        Log.Guard(action);
    }
}
