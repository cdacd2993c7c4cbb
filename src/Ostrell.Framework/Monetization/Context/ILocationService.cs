namespace Ostrell.Monetization;

/// <summary>Asks for the permission to locate the device. A request calls back whatever the answer.</summary>
public interface ILocationService
{
    /// <summary>One of the <see cref="LocationPermissionStatus"/> values.</summary>
    string PermissionStatus { get; }

    bool CanRequestLocation { get; }

    void RequestFineLocation(Action? callback);

    void RequestCoarseLocation(Action? callback);

    bool HasUserAuthorizedPermissionFineLocation();

    bool HasUserAuthorizedPermissionCoarseLocation();
}

/// <summary>When the app may locate the device.</summary>
public static class LocationPermissionStatus
{
    public const string None = "none";
    public const string Foreground = "foreground";
    public const string Background = "background";
}
