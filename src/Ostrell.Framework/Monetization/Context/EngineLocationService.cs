/*
 * Asks the system for a location permission and turns its answer into a PermissionStatus. Both
 * public requests go through Request, which calls back at once if the permission is already
 * granted and otherwise stores the callback until OnAnswer runs it. The callback carries no
 * result, so the caller has to query the service afterwards.
 */
namespace Ostrell.Monetization;

/// <summary>The location permission as the operating system grants it, which is for the foreground only.</summary>
public sealed class EngineLocationService(ISystemPermissions system) : ILocationService
{
    private const string FineLocation = "android.permission.ACCESS_FINE_LOCATION";
    private const string CoarseLocation = "android.permission.ACCESS_COARSE_LOCATION";

    private Action? requestPermissionCallback;

    public string PermissionStatus { get; private set; } = LocationPermissionStatus.None;

    public bool CanRequestLocation => true;

    public void RequestFineLocation(Action? callback) => Request(FineLocation, callback);

    public void RequestCoarseLocation(Action? callback) => Request(CoarseLocation, callback);

    public bool HasUserAuthorizedPermissionFineLocation() => IsGranted(FineLocation);

    public bool HasUserAuthorizedPermissionCoarseLocation() => IsGranted(CoarseLocation);

    private bool IsGranted(string permission)
    {
        var isGranted = system.IsGranted(permission);
        Log.Info($"EngineLocationService - IsGranted() - {permission}={isGranted}");
        return isGranted;
    }

    private void Request(string permission, Action? callback)
    {
        Log.Info($"EngineLocationService - Request() - {permission}");
        if (IsGranted(permission))
        {
            // A granted permission needs no system request, so the callback runs before this
            // method returns.
            callback?.Invoke();
            return;
        }

        requestPermissionCallback = callback;
        system.Request(permission, answer => OnAnswer(permission, answer));
    }

    private void OnAnswer(string permission, PermissionAnswer answer)
    {
        Log.Info($"EngineLocationService - {answer} - {permission}");
        // Fine and coarse grants both give Foreground. DeniedForGood falls to the last arm and
        // leaves the status as it was.
        PermissionStatus = answer switch
        {
            PermissionAnswer.Granted => LocationPermissionStatus.Foreground,
            PermissionAnswer.Denied => LocationPermissionStatus.None,
            _ => PermissionStatus,
        };
        // The field is cleared before the call, because the callback may start a new request,
        // whose own callback would otherwise be wiped.
        var callback = requestPermissionCallback;
        requestPermissionCallback = null;
        callback?.Invoke();
    }
}
