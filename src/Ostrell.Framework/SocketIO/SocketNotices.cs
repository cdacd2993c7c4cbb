namespace Ostrell.SocketIO;

/// <summary>The notice of a connection.</summary>
public sealed class OnConnectEvent : Signal;

/// <summary>The notice of a failed opening, with the error's message.</summary>
public sealed class OnConnectfailedEvent : Signal<string>;

/// <summary>The notice of a connection's end.</summary>
public sealed class OnDisconnectEvent : Signal;

/// <summary>The notice of an error that comes after the opening.</summary>
public sealed class OnErrorEvent : Signal<SocketIOError>;
