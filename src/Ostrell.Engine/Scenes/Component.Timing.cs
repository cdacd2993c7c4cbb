namespace Ostrell.Engine;

public abstract partial class Component
{
    /// <summary>Rises whenever all routines are stopped; a routine of an older generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the routine up to its first wait, inside this call. It ends when the object is deactivated or the component is
    /// destroyed, but not when the component is only disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls back later, never inside this call, even while disabled or inactive, unless destroyed by then.</summary>
    public DelayedCall After(float seconds, Action action) => DelayedCall.Schedule(this, action, seconds);

    /// <summary>Like <see cref="After"/>, then again every <paramref name="period"/> seconds, without drift.</summary>
    public DelayedCall Every(float firstDelay, float period, Action action) => DelayedCall.Schedule(this, action, firstDelay, period);

    public void CancelCall(Action action) => DelayedCall.Cancel(this, action);

    public void CancelAllCalls() => DelayedCall.Cancel(this, null);
}
