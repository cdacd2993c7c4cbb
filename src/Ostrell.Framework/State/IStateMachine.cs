/*
 * Sets the contract that StateMachine implements and IAutoStateMachine extends with time, so that
 * a driver need not know the class.
 */
namespace Ostrell.State;

/// <summary>A state machine over named states.</summary>
public interface IStateMachine
{
    event Action<string>? OnStateChanged;

    string? CurrentState { get; }

    void AddState(string name);

    void AddState(string name, IState? state);

    void SetState(string targetState, bool force = false);

    string[] GetStateNames();

    void AddTransition(string sourceState, string targetState, ValidateTransitionHandler? validateHandler = null);

    void AddTransitionFromAny(string targetState, ValidateTransitionHandler? validateHandler = null);

    void AddTransitionToAny(string sourceState, ValidateTransitionHandler? validateHandler = null);

    /// <summary>
    /// In StateMachine this takes the first agreeing transition out of the current state; without
    /// one, nothing happens.
    /// </summary>
    void AutoTransition();

    void Update(float deltaTime);
}
