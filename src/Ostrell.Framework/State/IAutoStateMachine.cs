namespace Ostrell.State;

/// <summary>A state machine whose states last a number of seconds.</summary>
public interface IAutoStateMachine : IStateMachine
{
    bool IsStarted { get; }

    float CurrentStateTimeLeft { get; }

    float CurrentStateElapsedTime { get; }

    float CurrentStateProgress { get; }

    float CurrentStateDuration { get; }

    void Start();

    bool IsCurrentStateOver();
}
