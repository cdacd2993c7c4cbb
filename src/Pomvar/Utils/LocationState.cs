namespace Pomvar;

/// <summary>How far the check of the player's location has come.</summary>
public enum LocationState
{
    ServiceNotReady,
    ServiceReady,
    Checking,
    Allowed,
    Rejected,
}
