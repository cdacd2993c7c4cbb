namespace Ostrell.RemoteConfig;

/// <summary>Somewhere that configuration values come from.</summary>
public interface IRemoteConfigSource
{
    IReadOnlyDictionary<string, string>? GetValues();
}

/// <summary>A source whose values have to be fetched, and may change.</summary>
public interface IFetchableRemoteConfigSource : IRemoteConfigSource
{
    event OnRemoteConfigFetched? OnFetched;

    event OnRemoteConfigDeserializationFailedDelegate? OnDeserializationFailed;

    /// <summary>Whether the manager's initialisation waits for this source's first success.</summary>
    bool IsMandatory { get; }

    bool AutoFetching { get; }

    /// <summary>Seconds between two automatic fetches.</summary>
    float FetchInterval { get; set; }

    /// <summary>Starts a fetch. A failure must come in a later frame, since a mandatory source is asked again at once.</summary>
    void Fetch();
}
