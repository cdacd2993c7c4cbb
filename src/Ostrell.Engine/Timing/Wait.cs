namespace Ostrell.Engine;

/// <summary>What a routine yields: the condition on which it goes on. Yielding a <see cref="Routine"/> waits for its end.</summary>
public readonly struct Wait
{
    private readonly float seconds;
    private readonly Func<bool>? condition;

    private Wait(float seconds = 0, Func<bool>? condition = null, Routine? routine = null, bool isEndOfFrame = false) =>
        (this.seconds, this.condition, Routine, IsEndOfFrame) = (seconds, condition, routine, isEndOfFrame);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been laid out and drawn.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal Routine? Routine { get; }

    internal bool IsEndOfFrame { get; }

    public static implicit operator Wait(Routine routine) => new(routine: routine);

    /// <summary>At least until the next frame, however short the time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>When a wait that began at a time ends, if only the clock decides it.</summary>
    internal double? EndsAt(double since) => condition is null && Routine is null ? since + seconds : null;

    internal bool IsOver(double since) =>
        Clock.HasReached(since + seconds) && Routine is not { IsRunning: true } && condition?.Invoke() != false;
}
