using System.Globalization;

namespace Ostrell.Tracker;

/// <summary>The analytics hub: it hands every call to each registered back end, in registration order. Main thread only.</summary>
public static partial class TrackerManager
{
    private const string TrackEventOnceCacheKeyFormat = "__track_{0}_once__";

    private static readonly List<ITracker> trackers = [];
    private static readonly Dictionary<string, string> userProperties = [];

    // The markers of the once-only events that this run has sent.
    private static readonly HashSet<string> cacheData = [];

    public static bool DebugLogsEnabled { get; set; } = true;

    /// <summary>Whether once-only events are remembered from one run to the next.</summary>
    public static bool UsePreferencesStore { get; set; } = true;

    public static void AddTracker(ITracker tracker)
    {
        if (!trackers.Contains(tracker))
        {
            trackers.Add(tracker);
            tracker.Initialize();
        }
    }

    public static void Reset()
    {
        trackers.Clear();
        timers.Clear();
        cacheData.Clear();
        UsePreferencesStore = true;
    }

    public static int CountTrackers() => trackers.Count;

    public static T? GetTracker<T>()
        where T : class => trackers.OfType<T>().FirstOrDefault();

    public static void TrackEvent(string? name, Dictionary<string, object?>? parameters = null)
    {
        if (!string.IsNullOrEmpty(name))
        {
            Send($"TrackerManager - TrackEvent() {name} {Describe(parameters)}", tracker => tracker.TrackEvent(name, parameters));
        }
    }

    /// <summary>Sends the event at most once per installation.</summary>
    public static void TrackEventOnce(string? name, Dictionary<string, object?>? parameters = null)
    {
        var marker = string.Format(CultureInfo.InvariantCulture, TrackEventOnceCacheKeyFormat, name);
        if (cacheData.Contains(marker) || (UsePreferencesStore && Preferences.HasKey(marker)))
        {
            return;
        }

        TrackEvent(name, parameters);
        cacheData.Add(marker);
        if (UsePreferencesStore)
        {
            Preferences.SetString(marker, "1");
            Preferences.Save();
        }
    }

    public static void TrackPageview(string? name, Dictionary<string, object?>? parameters = null)
    {
        if (!string.IsNullOrEmpty(name))
        {
            Send($"TrackerManager - TrackPageview() {name} {Describe(parameters)}", tracker => tracker.TrackPageview(name, parameters));
        }
    }

    public static void TrackUserId(string? userId)
    {
        if (!string.IsNullOrEmpty(userId))
        {
            Send($"TrackerManager - TrackUserId() {userId}", tracker => tracker.TrackUserId(userId));
        }
    }

    /// <summary>Sends the property unless its value reads the same as the one last sent.</summary>
    public static void TrackUserProperty(string? name, object? value)
    {
        var text = TextOf(value);
        if (string.IsNullOrEmpty(name) || (userProperties.TryGetValue(name, out var sent) && sent == text))
        {
            return;
        }

        userProperties[name] = text;
        Send($"TrackerManager - TrackUserProperty() {name}={text}", tracker => tracker.TrackUserProperty(name, value));
    }

    public static void TrackRevenue(double value, string? category, string? productName, string? currencyCode) => Send(
        $"TrackerManager - TrackRevenue() +{value:0.#####} {currencyCode} ({category}/{productName})",
        tracker => tracker.TrackRevenue(value, category, productName, currencyCode));

    public static void TrackAdRevenue(
        double value, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload = null) => Send(
        $"TrackerManager - TrackAdRevenue() +{value:0.#####} {currencyCode} ({category}/{productName})",
        tracker => tracker.TrackAdRevenue(value, category, productName, currencyCode, payload));

    /// <summary>The text form under which a value is reported, the same in every culture.</summary>
    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    internal static void LogDebug(string line)
    {
        if (DebugLogsEnabled)
        {
            Log.Info(line);
        }
    }

    private static void Send(FormattableString debugLine, Action<ITracker> call)
    {
        LogDebug(FormattableString.Invariant(debugLine));
        foreach (var tracker in trackers.ToArray())
        {
            // A faulty back end must break neither the caller nor the other back ends.
            Log.Guard(call, tracker);
        }
    }

    private static string Describe(Dictionary<string, object?>? parameters) =>
        parameters is null ? "" : string.Join(' ', parameters.Select(entry => $"[{entry.Key}, {TextOf(entry.Value)}]"));
}
