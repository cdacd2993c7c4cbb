namespace Ostrell.Tracker;

/// <summary>Whether the analytics service can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>What the app needs of an analytics service.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Starts the service; always answers, on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onAnswer);

    /// <summary>Records an event. Each parameter is a <see cref="double"/> or a <see cref="string"/>.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void SetCollectionEnabled(bool enabled);
}
