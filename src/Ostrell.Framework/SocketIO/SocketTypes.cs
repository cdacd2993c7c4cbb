namespace Ostrell.SocketIO;

/// <summary>How a socket.io connection travels.</summary>
public enum TransportKind
{
    Polling,
    WebSocket,
}

/// <summary>Which side an error comes from.</summary>
public enum SocketErrorCode
{
    /// <summary>The client could not reach the server.</summary>
    Internal,

    /// <summary>The server refused the client. The message is the JSON text of its reason, quotes included.</summary>
    Refused,
}

/// <summary>An error of a socket.io connection.</summary>
public sealed record SocketIOError(SocketErrorCode Code, string Message);

/// <summary>Where a connection stands.</summary>
internal enum SocketState
{
    Closed,
    Opening,
    Open,
    Reconnecting,
}

/// <summary>What a connection is opened, and reopened, with.</summary>
internal sealed record SocketOptions(
    Uri Uri, TransportKind Transport, TimeSpan Timeout, IReadOnlyDictionary<string, string> Query, bool QueryOnlyForHandshake);
