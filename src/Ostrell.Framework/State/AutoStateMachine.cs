/*
 * Adds a clock to the base machine: Update sums the time, and once the state's duration is reached
 * AutoTransition looks for the next state. Each change runs through SetState, where
 * BeforeStateChange works out the excess and AfterStateChange flags that a change took place, so a
 * chain of short states can pass in one call. Until Start, Update and unforced changes do nothing.
 */
namespace Ostrell.State;

/// <summary>A state machine that moves on by itself when a state's time is over, carrying the excess into the next state.</summary>
public class AutoStateMachine(string initialState, Action<string>? stateChangedCallback = null, bool debugLogs = false)
    : StateMachine(null, stateChangedCallback, debugLogs), IAutoStateMachine
{
    private readonly Dictionary<string, float> durations = [];
    private bool hasChangedState;

    public bool IsStarted { get; private set; }

    public float CurrentStateElapsedTime { get; private set; }

    public float CurrentStateDuration => GetStateDuration(CurrentState);

    public float CurrentStateTimeLeft => CurrentStateDuration - CurrentStateElapsedTime;

    public float CurrentStateProgress => CurrentStateDuration > 0 ? Math.Clamp(CurrentStateElapsedTime / CurrentStateDuration, 0, 1) : 0;

    public void SetStateDuration(string? state, float duration)
    {
        if (state is not null)
        {
            durations[state] = duration;
        }
    }

    public float GetStateDuration(string? state) => state is null ? 0 : durations.GetValueOrDefault(state);

    public bool IsCurrentStateOver() => CurrentStateDuration == 0 || CurrentStateElapsedTime >= CurrentStateDuration;

    public void Start()
    {
        if (!IsStarted)
        {
            // Set before the change, because the follow-up calls inside SetState do nothing on a
            // machine that is not started.
            IsStarted = true;
            SetState(initialState, force: true);
        }
    }

    public override void SetState(string targetState, bool force = false)
    {
        hasChangedState = false;
        if (!IsStarted && !force)
        {
            return;
        }

        base.SetState(targetState, force);
        // A state without a duration is left at once if a guard agrees; otherwise it stays, since
        // Update looks for a way out of timed states only.
        if (hasChangedState && CurrentStateDuration <= 0)
        {
            AutoTransition();
        }
        else if (hasChangedState && CurrentStateElapsedTime > 0)
        {
            // The time carried over may be enough to finish this state too.
            Update(0);
        }
    }

    public override void Update(float deltaTime)
    {
        if (!IsStarted)
        {
            return;
        }

        base.Update(deltaTime);
        if (CurrentStateDuration > 0)
        {
            CurrentStateElapsedTime += deltaTime;
            if (IsCurrentStateOver())
            {
                AutoTransition();
            }
        }
    }

    /// <summary>
    /// Holds for SetState as well, so an unforced change is refused until the time is up.
    /// </summary>
    protected override bool CheckTransition(StateTransition transition) => IsCurrentStateOver() && transition.Check();

    protected override void BeforeStateChange(string targetState)
    {
        // These are still the old state's figures: 2.5 seconds spent in a 2-second state carry 0.5
        // over, and leaving early gives 0. A state without a duration passes the carried time on
        // untouched.
        if (CurrentStateDuration > 0)
        {
            CurrentStateElapsedTime = Math.Max(0, -CurrentStateTimeLeft);
        }
    }

    protected override void AfterStateChange() => hasChangedState = true;
}
