namespace Ostrell.Utilities;

/// <summary>Analytics as seen by the modules that must not depend on the hub.</summary>
public interface ITracker
{
    void TrackEvent(string name, Dictionary<string, object?>? parameters = null);

    void TrackEventOnce(string name, Dictionary<string, object?>? parameters = null);

    void TrackUserProperty(string name, object value);

    void TrackRevenue(double revenue, string? category, string? productName, string? currencyCode);

    void TrackAdRevenue(double revenue, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload);
}
