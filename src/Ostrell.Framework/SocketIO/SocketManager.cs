using Ostrell.Utilities;

namespace Ostrell.SocketIO;

/// <summary>Keeps a socket.io connection up: opens it, and after a loss tries again without limit, a little later each time.</summary>
internal sealed class SocketManager(SocketOptions options)
{
    private const float LongestRetryDelay = 5;

    private SocketLink? link;
    private DelayedCall? retry;
    private int failedAttempts;

    public event Action? Connected;

    public event Action? Disconnected;

    public event Action<SocketIOError>? Erred;

    public event Action<string, string>? Received;

    public SocketState State { get; private set; }

    public bool Reconnection { get; set; } = true;

    public void Open()
    {
        if (State == SocketState.Closed)
        {
            State = SocketState.Opening;
            failedAttempts = 0;
            Attempt();
        }
    }

    public void Close()
    {
        var wasOpen = State == SocketState.Open;
        Drop(mayReconnect: false);
        if (wasOpen)
        {
            Disconnected?.Invoke();
        }
    }

    public void Emit(string name, string argument) => link?.Emit(name, argument);

    private void Attempt()
    {
        link = new SocketLink(options)
        {
            Connected = OnConnected,
            Failed = OnFailed,
            Refused = OnRefused,
            Ended = OnEnded,
            Received = (name, payload) => Received?.Invoke(name, payload),
        };
        link.Open();
    }

    private void OnConnected()
    {
        State = SocketState.Open;
        failedAttempts = 0;
        Connected?.Invoke();
    }

    private void OnFailed(string message) => FailWith(new(SocketErrorCode.Internal, message), mayReconnect: true);

    // A refusal comes over a transport that is open. Asking again with the same query would only be refused again.
    private void OnRefused(string reason)
    {
        State = SocketState.Open;
        FailWith(new(SocketErrorCode.Refused, Json.Serialize(reason)), mayReconnect: false);
    }

    private void OnEnded(bool byServer)
    {
        if (State != SocketState.Open)
        {
            OnFailed("The connection was closed during the handshake");
            return;
        }

        Drop(mayReconnect: !byServer);
        Disconnected?.Invoke();
    }

    private void FailWith(SocketIOError error, bool mayReconnect)
    {
        var failed = link;
        Log.Guard(() => Erred?.Invoke(error));

        // A listener may have closed the connection, or opened another.
        if (link == failed)
        {
            Drop(mayReconnect);
        }
    }

    private void Drop(bool mayReconnect)
    {
        retry?.Cancel();
        link?.Close();
        link = null;
        State = mayReconnect && Reconnection ? SocketState.Reconnecting : SocketState.Closed;
        if (State == SocketState.Reconnecting)
        {
            // Scattered, so that a room that lost its server does not come back all at once.
            var delay = Math.Min(++failedAttempts, LongestRetryDelay) * Dice.Range(0.5f, 1);
            retry = Clock.After(delay, Reconnect);
        }
    }

    private void Reconnect()
    {
        if (Reconnection)
        {
            Attempt();
        }
        else
        {
            State = SocketState.Closed;
        }
    }
}
