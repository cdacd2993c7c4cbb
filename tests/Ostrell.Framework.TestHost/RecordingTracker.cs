/*
 * Records tracking calls as lines of text, so that a test can compare a whole run with a list of
 * strings. Register makes a tracker and hands it to TrackerManager, after which the calls sent
 * there arrive in Calls in their order. Some lines leave out part of what was given, so a test
 * cannot check those parts here.
 */
using Ostrell.Tracker;

namespace Zintor.TestHost;

/// <summary>A back end that writes down, one line each, the calls that reach it.</summary>
public class RecordingTracker : ITracker
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Counts the calls of Initialize, which write no line in Calls.
    /// </summary>
    public int Starts { get; private set; }

    public static RecordingTracker Register()
    {
        var tracker = new RecordingTracker();
        TrackerManager.AddTracker(tracker);
        return tracker;
    }

    /// <summary>Such as "name a=1 b=x".</summary>
    public static string Line<T>(string name, IEnumerable<KeyValuePair<string, T>>? values) =>
        string.Join(' ', (values ?? []).Select(entry => $"{entry.Key}={entry.Value}").Prepend(name));

    public void Initialize() => Starts++;

    public virtual void TrackEvent(string name, Dictionary<string, object?>? parameters) => Calls.Add(Line(name, parameters));

    /// <summary>
    /// Only the name is kept; the parameters are dropped.
    /// </summary>
    public void TrackPageview(string name, Dictionary<string, object?>? parameters) => Calls.Add($"page {name}");

    public void TrackUserId(string userId) => Calls.Add($"user {userId}");

    public void TrackUserProperty(string name, object? value) => Calls.Add($"{name}={value}");

    /// <summary>
    /// Rounds to at most one decimal, so 2.04 seconds give "2", and leaves the label out.
    /// </summary>
    public void TrackTimer(string name, string? label, float seconds) => Calls.Add($"timer {name} {seconds:0.#}");

    public void TrackError(string error) => Calls.Add($"error {error}");

    /// <summary>
    /// A null part prints as nothing but keeps its space, so expected lines may hold two spaces in
    /// a row.
    /// </summary>
    public void TrackRevenue(double revenue, string? category, string? productName, string? currencyCode) =>
        Calls.Add($"revenue {revenue} {category} {productName} {currencyCode}");

    public void TrackAdRevenue(
        double revenue, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload) =>
        Calls.Add($"ad revenue {revenue}");
}
