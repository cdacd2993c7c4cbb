/*
 * Holds the last fetched key-value pairs in memory and in Preferences, under a key that the
 * subclass chooses. They are loaded at construction, so GetValues answers before any fetch. A
 * subclass sets IsFetching when its Fetch starts and ends it through Succeed, Fail or FailToRead,
 * which clear the flag and then raise OnFetched.
 */
using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Ostrell.RemoteConfig;

/// <summary>A fetchable source that stores its last values, so that the next run has them from the start.</summary>
public abstract class StoredRemoteConfigSource(string valuesCacheKey, bool isMandatory, bool autoFetching, float fetchInterval)
    : IFetchableRemoteConfigSource
{
    private Dictionary<string, string> values = Load(valuesCacheKey);

    public event OnRemoteConfigFetched? OnFetched;

    public event OnRemoteConfigDeserializationFailedDelegate? OnDeserializationFailed;

    public bool IsMandatory { get; set; } = isMandatory;

    public bool AutoFetching { get; set; } = autoFetching;

    public float FetchInterval { get; set; } = fetchInterval;

    protected bool IsFetching { get; set; }

    public IReadOnlyDictionary<string, string> GetValues() => values;

    public abstract void Fetch();

    protected void Succeed(Dictionary<string, string> fetched)
    {
        // The count catches removed keys, which Except misses: going from {a:1, b:2} to {a:1}
        // leaves no new pair, but 1 differs from 2. A changed value shows up as a new pair.
        var somethingChanged = fetched.Count != values.Count || fetched.Except(values).Any();
        values = fetched;
        if (somethingChanged)
        {
            Preferences.SetString(valuesCacheKey, Json.Serialize(values));
            Preferences.Save();
        }

        // Cleared before the event, so that a listener may start the next fetch.
        IsFetching = false;
        OnFetched?.Invoke(this, true, somethingChanged);
    }

    protected void Fail()
    {
        IsFetching = false;
        OnFetched?.Invoke(this, false, false);
    }

    protected void FailToRead(Exception error, Type type)
    {
        OnDeserializationFailed?.Invoke(error, type);
        Fail();
    }

    /// <summary>
    /// Malformed JSON and a JSON null both count as nothing stored.
    /// </summary>
    private static Dictionary<string, string> Load(string key)
    {
        try
        {
            return Json.Deserialize<Dictionary<string, string>>(Preferences.GetString(key)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
