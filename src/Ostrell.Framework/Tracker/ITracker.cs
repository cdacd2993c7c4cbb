/*
 * Defines the calls the hub makes on a back end. AddTracker registers an instance and calls
 * Initialize at once, so other calls can arrive before an asynchronous start has finished, and the
 * back end must cope with that.
 */
namespace Ostrell.Tracker;

/// <summary>A back end of the analytics hub: it wraps one outside service.</summary>
public interface ITracker
{
    void Initialize();

    void TrackUserId(string userId);

    void TrackUserProperty(string name, object? value);

    void TrackRevenue(double revenue, string? category, string? productName, string? currencyCode);

    void TrackAdRevenue(double revenue, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload);

    void TrackEvent(string name, Dictionary<string, object?>? parameters);

    void TrackTimer(string name, string? label, float seconds);

    void TrackPageview(string name, Dictionary<string, object?>? parameters);

    void TrackError(string error);
}
