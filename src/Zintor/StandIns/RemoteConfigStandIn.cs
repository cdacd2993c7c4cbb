using Ostrell.RemoteConfig;

namespace Zintor;

/// <summary>The remote-configuration service, serving the values of the settings.</summary>
public sealed class RemoteConfigStandIn(RemoteConfigSettings settings) : IRemoteConfigService
{
    // A mandatory source that fails is asked again at once, so a failure has to take its time.
    private const float SecondsToFail = 1;

    private static readonly Dictionary<string, string> builtInValues = new() { ["enable_multigrid_bronzejackpot"] = "Y" };

    private Dictionary<string, string> fetched = [];

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    /// <summary>Local values need neither a time-out nor a throttle.</summary>
    public void SetSettings(ulong fetchTimeoutInMilliseconds, ulong minimumFetchIntervalInMilliseconds, Action done) =>
        MainThread.Post(done);

    public void Fetch(TimeSpan cacheExpiration, Action done)
    {
        LastFetchStatus = LastFetchStatus.Pending;
        Clock.After(settings.Reachable ? 0 : SecondsToFail, () =>
        {
            LastFetchStatus = settings.Reachable ? LastFetchStatus.Success : LastFetchStatus.Failure;
            if (settings.Reachable)
            {
                fetched = settings.Values.UnionBy(builtInValues, entry => entry.Key).ToDictionary();
            }

            done();
        });
    }

    public void Activate(Action done)
    {
        Values = fetched;
        MainThread.Post(done);
    }
}
