namespace Ostrell.Utilities;

/// <summary>What the framework asks of the phone's system. Its failures reach the caller as exceptions.</summary>
public interface IAndroidBridge
{
    /// <summary>The activity that hosts the app, which plugins are handed.</summary>
    object CurrentActivity { get; }

    int SdkLevel { get; }

    /// <summary>The secure setting that identifies this installation; null or empty when there is none.</summary>
    string? AndroidId { get; }

    /// <summary>The answer of the system's advertising-id client.</summary>
    (string? Id, bool IsLimitAdTrackingEnabled) GetAdvertisingIdInfo();

    /// <summary>A text extra of the intent that started the activity.</summary>
    string? GetLaunchExtra(string key);

    IAndroidObject CreatePlugin(string className);
}

/// <summary>An object on the system's side, whose methods are called by name.</summary>
public interface IAndroidObject
{
    object? Call(string method, params object[] arguments);
}
