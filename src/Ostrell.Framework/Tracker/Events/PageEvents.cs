namespace Ostrell.Tracker;

/// <summary>How a web page sends an analytics event: a message "event" whose argument "_name" names it.</summary>
internal static class PageEvents
{
    private const string NameKey = "_name";

    public static void Track(string type, IReadOnlyDictionary<string, string>? args)
    {
        if (type == "event" && args is not null && args.TryGetValue(NameKey, out var name))
        {
            var parameters = args.Where(arg => arg.Key != NameKey).ToDictionary(arg => arg.Key, object? (arg) => arg.Value);
            TrackerManager.TrackEvent(name, parameters.Count > 0 ? parameters : null);
        }
    }
}
