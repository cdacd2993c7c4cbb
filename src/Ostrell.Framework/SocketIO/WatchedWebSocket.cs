/*
 * Forwards the library's socket calls to one ClientWebSocket, adding a proxy and keep-alive
 * options. Both are set in the constructor, because ClientWebSocket refuses option changes once
 * connecting has begun; SetDefaultHeader must come before ConnectAsync for the same reason.
 * Sending, receiving and closing add no logic of their own.
 */
using System.Net.WebSockets;
using SocketIOClient.Protocol.WebSocket;
using WebSocketMessageType = System.Net.WebSockets.WebSocketMessageType;

namespace Ostrell.SocketIO;

/// <summary>A web socket that pings its peer and fails when no answer comes: the library alone never notices a dead line.</summary>
internal sealed class WatchedWebSocket : IWebSocketClient
{
    private readonly ClientWebSocket socket = new();

    public WatchedWebSocket(SocketOptions options)
    {
        socket.Options.Proxy = SocketTransport.ProxyFor(options.Uri);
        if (options.Timeout > TimeSpan.Zero)
        {
            // A ping goes out after one interval without traffic, and the socket aborts after one
            // timeout without an answer, so 10 seconds can mean about 20 before a dead line shows.
            socket.Options.KeepAliveInterval = socket.Options.KeepAliveTimeout = options.Timeout;
        }
    }

    public WebSocketState State => socket.State;

    public void SetDefaultHeader(string name, string value) => socket.Options.SetRequestHeader(name, value);

    public Task ConnectAsync(Uri uri, CancellationToken stop) => socket.ConnectAsync(uri, stop);

    public Task SendAsync(ArraySegment<byte> data, WebSocketMessageType type, bool endOfMessage, CancellationToken stop) =>
        socket.SendAsync(data, type, endOfMessage, stop);

    public Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken stop) =>
        socket.ReceiveAsync(buffer, stop);

    public Task CloseAsync(WebSocketCloseStatus status, string description, CancellationToken stop) =>
        socket.CloseAsync(status, description, stop);

    public void Dispose() => socket.Dispose();
}
