/*
 * Moves between named states along guarded transitions, which are kept by source state, from any
 * state and to any state. SetState checks the guards, then LeaveFor runs the old state's OnExit,
 * switches CurrentState and raises OnStateChanged; AfterStateChange and the new state's OnEnter
 * follow. While LeaveFor runs, isTransitioning sends further requests to a queue that SetState
 * turns to afterwards. Update only passes time to the current state's behaviour, and
 * AutoTransition picks a target itself before it goes through SetState.
 */
namespace Ostrell.State;

/// <summary>A state machine over named states. A change requested while a state is being left waits for that change to end.</summary>
public class StateMachine : IStateMachine, IDisposable
{
    private readonly Dictionary<string, List<StateTransition>> stateMap = [];
    private readonly List<StateTransition> fromAnyStateList = [];
    private readonly List<StateTransition> toAnyStateList = [];
    private readonly OrderedDictionary<string, IState?> states = [];
    private readonly Queue<string> changeStateBuffer = [];
    private bool isTransitioning;

    public StateMachine(string? initialState = null, Action<string>? stateChangedCallback = null, bool debugLogs = false)
    {
        DebugLogs = debugLogs;
        OnStateChanged += stateChangedCallback;
        // Runs before the body of a subclass's constructor, so an override can use fields with
        // initialisers but not what that body assigns.
        Setup();
        if (initialState is not null)
        {
            SetState(initialState, force: true);
        }
    }

    public event Action<string>? OnStateChanged;

    public bool DebugLogs { get; set; }

    public string? CurrentState { get; protected set; }

    public string? PreviousState { get; protected set; }

    private List<StateTransition>? OwnTransitions => CurrentState is null ? null : stateMap.GetValueOrDefault(CurrentState);

    /// <summary>
    /// These entries store the source state, so one matches while that state is current and then
    /// allows any target in SetState.
    /// </summary>
    private IEnumerable<StateTransition> TransitionsToAny => toAnyStateList.Where(transition => transition.State == CurrentState);

    public virtual void AddState(string name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            // Keeps a behaviour that is already there. AddTransition relies on this, as it adds
            // both of its states by name alone.
            states.TryAdd(name, null);
        }
    }

    public virtual void AddState(string name, IState? state)
    {
        if (!string.IsNullOrEmpty(name))
        {
            states[name] = state;
        }
    }

    public virtual IState? GetState(string? name) => name is null ? null : states.GetValueOrDefault(name);

    public virtual M? GetState<M>(string? name) => GetState(name) is M state ? state : default;

    public string[] GetStateNames() => [.. states.Keys];

    public void AddTransition(string sourceState, string targetState, ValidateTransitionHandler? validateHandler = null)
    {
        AddState(sourceState);
        AddState(targetState);
        stateMap.TryAdd(sourceState, []);
        AddOnce(stateMap[sourceState], targetState, validateHandler);
    }

    public void AddTransitionFromAny(string targetState, ValidateTransitionHandler? validateHandler = null) =>
        AddOnce(fromAnyStateList, targetState, validateHandler);

    public void AddTransitionToAny(string sourceState, ValidateTransitionHandler? validateHandler = null) =>
        AddOnce(toAnyStateList, sourceState, validateHandler);

    /// <summary>Unless forced, the change needs one transition to the target, of any kind, whose guard agrees.</summary>
    public virtual void SetState(string targetState, bool force = false)
    {
        if (!force && !CandidatesFor(targetState).Exists(CheckTransition))
        {
            return;
        }

        if (isTransitioning)
        {
            // Only the name waits. If A's OnExit asks for C on the way to B, the request is
            // checked against A now and again from B later, without force.
            changeStateBuffer.Enqueue(targetState);
            return;
        }

        LeaveFor(targetState);
        AfterStateChange();
        // The flag is down again, so a change requested by OnEnter runs at once, nested in this
        // call.
        GetState(CurrentState)?.OnEnter();

        if (changeStateBuffer.TryDequeue(out var next))
        {
            SetState(next);
        }
    }

    public virtual void AutoTransition()
    {
        // The state's own transitions are tried first, in the order they were added; those from
        // any state are not considered here.
        if (OwnTransitions?.Concat(TransitionsToAny).ToList().Find(CheckTransition) is { } transition)
        {
            SetState(transition.State);
        }
    }

    public virtual void Update(float deltaTime) => GetState(CurrentState)?.OnUpdate(deltaTime);

    public virtual void Dispose() => OnStateChanged = null;

    /// <summary>Where a subclass adds its states and transitions; runs before the initial state is entered.</summary>
    protected virtual void Setup()
    {
    }

    protected virtual bool CheckTransition(StateTransition transition) => transition.Check();

    protected virtual void BeforeStateChange(string targetState)
    {
    }

    protected virtual void AfterStateChange()
    {
    }

    private static void AddOnce(List<StateTransition> transitions, string state, ValidateTransitionHandler? validateHandler)
    {
        // The first entry for a state wins: adding it again, even with another guard, changes
        // nothing.
        if (!transitions.Exists(transition => transition.State == state))
        {
            transitions.Add(new(state, validateHandler));
        }
    }

    private List<StateTransition> CandidatesFor(string targetState) =>
        [.. (OwnTransitions ?? []).Concat(fromAnyStateList).Where(transition => transition.State == targetState), .. TransitionsToAny];

    private void LeaveFor(string targetState)
    {
        isTransitioning = true;
        try
        {
            // OnExit and BeforeStateChange still see the old CurrentState, listeners of
            // OnStateChanged the new one.
            GetState(CurrentState)?.OnExit();
            BeforeStateChange(targetState);
            (PreviousState, CurrentState) = (CurrentState, targetState);
            if (DebugLogs)
            {
                Log.Info($"{PreviousState} => {targetState}");
            }

            OnStateChanged?.Invoke(targetState);
        }
        finally
        {
            // Must run even when OnExit or a listener throws, or every later change would be
            // queued and none made.
            isTransitioning = false;
        }
    }
}
