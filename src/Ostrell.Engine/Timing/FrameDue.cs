namespace Ostrell.Engine;

/// <summary>
/// When the next frame is wanted: at once while anything moves or has just changed, else when the next call, routine, picture
/// of a clip or step of a loop in sight is due. A host may sleep until then instead of drawing the same picture again.
/// </summary>
/// <remarks>
/// Input and work posted to the main thread should wake the host sooner. Components that look at the clock in their step,
/// rather than wait for it, are still stepped at least <see cref="SlowestRate"/> times a second.
/// </remarks>
public static class FrameDue
{
    /// <summary>The fewest frames a second while nothing is due, so that a step watching the time is late by a blink at most.</summary>
    public const int SlowestRate = 15;

    /// <summary>The clock's time, as <see cref="Clock.RealTime"/> reads it, at which the next frame is wanted.</summary>
    public static double Time { get; private set; }

    /// <summary>How long from now a host may wait before the next frame: zero while anything moves.</summary>
    public static TimeSpan Rest => TimeSpan.FromSeconds(Math.Max(0, Time - Clock.RealTime));

    /// <summary>True once the next frame is wanted as soon as the host's rate allows, which nothing asked later can bring sooner.</summary>
    internal static bool IsNow => Time == double.MinValue;

    /// <summary>Wants the next frame as soon as the host's rate allows.</summary>
    internal static void Now() => Time = double.MinValue;

    /// <summary>Wants a frame no later than a time of the clock.</summary>
    internal static void At(double time) => Time = Math.Min(Time, time);

    /// <summary>Runs calls or routines that came at their time, and so say when they come next: what they change asks for no frame.</summary>
    internal static void OnTime(Action run)
    {
        var wanted = Time;
        run();
        Time = wanted;
    }

    /// <summary>As <see cref="OnTime(Action)"/>, for one call with a state, which allocates nothing.</summary>
    internal static void OnTime<T>(Action<T> run, T state)
    {
        var wanted = Time;
        run(state);
        Time = wanted;
    }

    /// <summary>Starts a frame, which wants no other later than the slowest rate allows.</summary>
    internal static void Begin() => Time = Clock.Time + (1d / SlowestRate);

    /// <summary>Ends a frame with what waits for the clock.</summary>
    internal static void End()
    {
        if (IsNow || Motions.AreMoving || MainThread.HasWork)
        {
            Now();
            return;
        }

        At(Motions.NextDue);
        At(DelayedCall.NextDue);
        At(Routine.NextDue);
    }
}
