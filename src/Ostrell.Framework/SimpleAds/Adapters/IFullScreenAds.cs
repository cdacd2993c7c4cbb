namespace Ostrell.SimpleAds.Adapters;

/// <summary>The SDK's ads of one full-screen format. Every show ends in <see cref="Closed"/> or <see cref="DisplayFailed"/>.</summary>
public interface IFullScreenAds
{
    event Action<AdInfo>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdError>? DisplayFailed;

    /// <summary>Comes before <see cref="Closed"/>, and only in a format that rewards.</summary>
    event Action<AdInfo>? RewardEarned;

    event Action<AdInfo>? Closed;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string placement);
}

/// <summary>An ad that was loaded, and the revenue announced for it.</summary>
public sealed record AdInfo(string AdUnitId, double Revenue);

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(string AdUnitId, string Message);
