namespace Ostrell.State;

/// <summary>The behaviour of one named state.</summary>
public interface IState
{
    void OnEnter();

    void OnUpdate(float deltaTime);

    void OnExit();
}
