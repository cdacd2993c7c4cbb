namespace Ostrell.Monetization;

/// <summary>How the player answered the system's request for a permission.</summary>
public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}

/// <summary>What the location service needs of the operating system.</summary>
public interface ISystemPermissions
{
    bool IsGranted(string permission);

    void Request(string permission, Action<PermissionAnswer> onAnswer);
}
