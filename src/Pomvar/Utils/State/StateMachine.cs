namespace Pomvar;

/// <summary>A state machine over an enumeration, which moves only along registered transitions whose guard agrees.</summary>
public class StateMachine<T>(T initialState)
    where T : struct, Enum
{
    private readonly Dictionary<T, List<StateTransition<T>>> stateMap = [];
    private readonly List<StateTransition<T>> fromAnyStateList = [];
    private readonly List<StateTransition<T>> toAnyStateList = [];

    public T CurrentState { get; private set; } = initialState;

    /// <summary>The order of registration is the order of preference in <see cref="AutoTransition"/>.</summary>
    public void AddTransition(T sourceState, T targetState, ValidateTransitionHandler? validateHandler = null)
    {
        stateMap.TryAdd(sourceState, []);
        AddOnce(stateMap[sourceState], targetState, validateHandler);
    }

    public void AddTransitionFromAny(T targetState, ValidateTransitionHandler? validateHandler = null) =>
        AddOnce(fromAnyStateList, targetState, validateHandler);

    public void AddTransitionToAny(T sourceState, ValidateTransitionHandler? validateHandler = null) =>
        AddOnce(toAnyStateList, sourceState, validateHandler);

    /// <summary>Only the most specific transition is consulted: when its guard refuses, no other is tried.</summary>
    public bool SetState(T targetState)
    {
        var transition = Find(stateMap.GetValueOrDefault(CurrentState), targetState)
            ?? Find(fromAnyStateList, targetState)
            ?? Find(toAnyStateList, CurrentState);
        if (transition is null || transition.ValidateHandler?.Invoke() == false)
        {
            return false;
        }

        var oldState = CurrentState;
        CurrentState = targetState;
        HandleStateChanged(oldState, targetState);
        return true;
    }

    /// <summary>Takes the first of the current state's own transitions that is allowed.</summary>
    public void AutoTransition()
    {
        if (!stateMap.TryGetValue(CurrentState, out var transitions))
        {
            return;
        }

        foreach (var transition in transitions)
        {
            if (SetState(transition.State))
            {
                return;
            }
        }
    }

    /// <summary>Runs after every change, also from a state to itself.</summary>
    public virtual void HandleStateChanged(T oldState, T newState)
    {
    }

    private static void AddOnce(List<StateTransition<T>> transitions, T state, ValidateTransitionHandler? validateHandler)
    {
        if (Find(transitions, state) is null)
        {
            transitions.Add(new(state, validateHandler));
        }
    }

    private static StateTransition<T>? Find(List<StateTransition<T>>? transitions, T state) =>
        transitions?.Find(transition => EqualityComparer<T>.Default.Equals(transition.State, state));
}
