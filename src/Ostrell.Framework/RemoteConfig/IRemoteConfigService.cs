namespace Ostrell.RemoteConfig;

/// <summary>How the service's last fetch went.</summary>
public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>What is needed of the outside remote-configuration service. Every step calls back on the main thread, come what may.</summary>
public interface IRemoteConfigService
{
    LastFetchStatus LastFetchStatus { get; }

    /// <summary>The values that were last activated.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    void SetSettings(ulong fetchTimeoutInMilliseconds, ulong minimumFetchIntervalInMilliseconds, Action done);

    /// <summary>Fetches, unless the service holds values younger than <paramref name="cacheExpiration"/>.</summary>
    void Fetch(TimeSpan cacheExpiration, Action done);

    void Activate(Action done);
}
