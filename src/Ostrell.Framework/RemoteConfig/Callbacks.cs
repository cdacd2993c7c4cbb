namespace Ostrell.RemoteConfig;

public delegate void OnInitializedDelegate(bool success);

public delegate void OnFetchedDelegate(bool somethingChanged);

public delegate void OnSourceAddedDelegate(IRemoteConfigSource source);

public delegate void OnSourceFetchedDelegate(IFetchableRemoteConfigSource source, bool success, bool somethingChanged);

public delegate void OnRemoteConfigFetched(IFetchableRemoteConfigSource source, bool success, bool somethingChanged);

public delegate void OnRemoteConfigDeserializationFailedDelegate(Exception error, Type type);
