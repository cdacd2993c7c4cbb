namespace Ostrell.RemoteConfig;

/// <summary>The beat on which deadlines and fetch times are checked.</summary>
public interface ITickProvider
{
    event Action? OnTick;

    float TickInterval { get; set; }

    void StartTick();
}
