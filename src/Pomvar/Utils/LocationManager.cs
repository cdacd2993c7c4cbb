/*
 * Keeps one location service's name and address together with a state, which starts as
 * ServiceNotReady. SetupService stores all three at once when both texts are filled in; a refused
 * call changes nothing, so a later one can still succeed.
 */
namespace Pomvar;

/// <summary>Holds the state of a service that checks the player's location.</summary>
public static class LocationManager
{
    public static LocationState State { get; private set; }

    public static string? ServiceName { get; private set; }

    public static string? ServiceUrl { get; private set; }

    /// <summary>Only the first valid service counts.</summary>
    public static void SetupService(string? name, string? url)
    {
        if (State != LocationState.ServiceNotReady)
        {
            return;
        }

        if (string.IsNullOrWhiteSpace(name) || string.IsNullOrWhiteSpace(url))
        {
            Log.Warning($"LocationManager - SetupService() Invalid parameters name={name} url={url}");
            return;
        }

        (ServiceName, ServiceUrl, State) = (name, url, LocationState.ServiceReady);
    }

    /// <summary>
    /// Keeps the registered name and address. Without a service the state stays ServiceNotReady, so
    /// SetupService remains open.
    /// </summary>
    public static void Reset()
    {
        if (State != LocationState.ServiceNotReady)
        {
            State = LocationState.ServiceReady;
        }
    }

    public static void CheckLocation() => Log.Info($"LocationManager - CheckLocation() State={State}");
}
