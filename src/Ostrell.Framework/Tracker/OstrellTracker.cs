/*
 * Gives callers an instance through which to reach the static hub; it keeps no state of its own.
 * The ITracker it implements is not the back-end interface of Ostrell.Tracker, which demands an
 * Initialize that this class lacks, so it cannot be added to the hub.
 */
using Ostrell.Tracker;

namespace Ostrell.Utilities;

/// <summary>The facade that forwards every call to the analytics hub.</summary>
public sealed class OstrellTracker : ITracker
{
    public static OstrellTracker Instance { get; } = new();

    public void TrackEvent(string name, Dictionary<string, object?>? parameters = null) => TrackerManager.TrackEvent(name, parameters);

    /// <summary>
    /// The hub keeps the once-only marker, so calls made here and directly on the hub count
    /// together.
    /// </summary>
    public void TrackEventOnce(string name, Dictionary<string, object?>? parameters = null) =>
        TrackerManager.TrackEventOnce(name, parameters);

    public void TrackUserProperty(string name, object value) => TrackerManager.TrackUserProperty(name, value);

    public void TrackRevenue(double revenue, string? category, string? productName, string? currencyCode) =>
        TrackerManager.TrackRevenue(revenue, category, productName, currencyCode);

    public void TrackAdRevenue(
        double revenue, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload) =>
        TrackerManager.TrackAdRevenue(revenue, category, productName, currencyCode, payload);
}
