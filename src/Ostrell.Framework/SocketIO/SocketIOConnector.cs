namespace Ostrell.SocketIO;

/// <summary>Typed events over one socket.io connection, which lasts from the first <see cref="Init"/> until it is destroyed.</summary>
public sealed partial class SocketIOConnector : Component
{
    private SocketManager? manager;

    public static bool DEBUG { get; set; }

    /// <summary>Raised for the first connection and for each reconnection.</summary>
    public OnConnectEvent OnConnect { get; } = new();

    /// <summary>Raised with the message of an error that comes while the connection is first opening.</summary>
    public OnConnectfailedEvent OnConnectFailed { get; } = new();

    public OnDisconnectEvent OnDisconnect { get; } = new();

    /// <summary>Raised for an error at any other time, the server's refusal of the handshake query among them.</summary>
    public OnErrorEvent OnError { get; } = new();

    /// <summary>Initialises without query parameters at the start step.</summary>
    public bool AutoInit { get; set; }

    /// <summary>Connects inside <see cref="Init"/>; otherwise it takes an <see cref="OpenConnection"/>.</summary>
    public bool AutoConnect { get; set; }

    public string Uri { get; set; } = "http://127.0.0.1:5000/socket.io/";

    public TransportKind ConnectWith { get; set; } = TransportKind.WebSocket;

    /// <summary>Seconds that an attempt to connect may take, and that an open web socket may leave a ping unanswered.</summary>
    public int Timeout { get; set; } = 10;

    public bool QueryParamsOnlyForHandshake { get; set; } = true;

    /// <summary>Sets the connection up. A later call reopens a closed one, with the query of the first.</summary>
    public void Init(IReadOnlyDictionary<string, string>? additionalQueryParams = null)
    {
        var shouldOpen = AutoConnect || manager is not null;
        manager ??= CreateManager(additionalQueryParams?.ToDictionary() ?? []);
        if (shouldOpen)
        {
            manager.Open();
        }
    }

    public bool IsConnected() => manager?.State == SocketState.Open;

    public void OpenConnection() => manager?.Open();

    public void DisableAutoReconnection() => manager?.Reconnection = false;

    public void Disconnect()
    {
        if (IsConnected())
        {
            DisableAutoReconnection();
            manager?.Close();
        }
    }

    /// <summary>Gives up a connection that is still opening or reconnecting.</summary>
    public void CancelConnection()
    {
        if (!IsConnected())
        {
            manager?.Close();
        }
    }

    protected override void Begin()
    {
        if (AutoInit)
        {
            Init();
        }
    }

    protected override void OnDestroy()
    {
        OnConnect.RemoveAllListeners();
        OnConnectFailed.RemoveAllListeners();
        OnDisconnect.RemoveAllListeners();
        OnError.RemoveAllListeners();
        eventListeners.Clear();
        manager?.Disconnected -= HandleDisconnect;
        manager?.Close();
    }

    private static void Trace(string line)
    {
        if (DEBUG)
        {
            Log.Info(line);
        }
    }

    private SocketManager CreateManager(Dictionary<string, string> query)
    {
        var created = new SocketManager(new(new Uri(Uri), ConnectWith, TimeSpan.FromSeconds(Timeout), query, QueryParamsOnlyForHandshake));
        created.Connected += HandleConnect;
        created.Disconnected += HandleDisconnect;
        created.Received += HandleEvent;
        created.Erred += HandleError;
        return created;
    }

    private void HandleConnect()
    {
        Trace("Connector - HandleConnect()");
        OnConnect.Invoke();
    }

    private void HandleDisconnect()
    {
        Trace("Connector - HandleDisconnect()");
        OnDisconnect.Invoke();
    }

    private void HandleError(SocketIOError error)
    {
        if (DEBUG)
        {
            Log.Warning($"Connector - HandleError() code={error.Code} message={error.Message}");
        }

        if (manager?.State == SocketState.Opening)
        {
            OnConnectFailed.Invoke(error.Message);
        }
        else
        {
            OnError.Invoke(error);
        }
    }
}
