namespace Ostrell.RemoteConfig;

/// <summary>Tells whether the mandatory sources fetched in time.</summary>
public delegate void OnInitializedDelegate(bool success);

/// <summary>Hears of a fetch of an initialised manager.</summary>
public delegate void OnFetchedDelegate(bool somethingChanged);

/// <summary>Hears of a source that joined the manager.</summary>
public delegate void OnSourceAddedDelegate(IRemoteConfigSource source);

/// <summary>Hears from the manager how a source's fetch went.</summary>
public delegate void OnSourceFetchedDelegate(IFetchableRemoteConfigSource source, bool success, bool somethingChanged);

/// <summary>Hears from a source how its fetch went.</summary>
public delegate void OnRemoteConfigFetched(IFetchableRemoteConfigSource source, bool success, bool somethingChanged);

/// <summary>Hears of a text that could not be read as the type.</summary>
public delegate void OnRemoteConfigDeserializationFailedDelegate(Exception error, Type type);
