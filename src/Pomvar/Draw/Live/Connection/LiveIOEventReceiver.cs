using Ostrell.SocketIO;

namespace Pomvar;

/// <summary>A component that listens to the live room. It hears nothing before it wakes, so its object must start active.</summary>
public abstract class LiveIOEventReceiver : Component
{
    private bool useSimulationData;

    /// <summary>The draw screen's one connector; unless the template names it, the nearest one above.</summary>
    public SocketIOConnector SocketIOConnector
    {
        get => field ??= GetInParent<SocketIOConnector>() ?? throw new InvalidOperationException($"{GetType().Name} has no connector.");
        set;
    }

    /// <summary>A room is named after its draw type.</summary>
    protected static string Room => $"{ApplicationManager.Instance.ActiveDrawType}";

    /// <summary>From now on the socket's records are ignored.</summary>
    public void TurnSimulationOn() => useSimulationData = true;

    protected override void Wake()
    {
        if (AppSettings.IsLiveEnabled)
        {
            AddEventListener();
        }
    }

    protected abstract void AddEventListener();

    /// <summary>Listens to an event for the connector's whole life, or for its first record alone.</summary>
    protected void Listen<T>(string eventName, Action<T> handle, bool onlyOnce = false)
    {
        SocketIOConnector.AddEventListener<T>(eventName, Receive);

        void Receive(object record)
        {
            if (useSimulationData)
            {
                return;
            }

            if (onlyOnce)
            {
                SocketIOConnector.RemoveEventListener<T>(eventName, Receive);
            }

            handle((T)record);
        }
    }

    /// <summary>Tells of each connection (true), and of each loss or failed opening (false).</summary>
    protected void WatchConnection(Action<bool> changed)
    {
        SocketIOConnector.OnConnect.AddListener(() => changed(true));
        SocketIOConnector.OnConnectFailed.AddListener(_ => changed(false));
        SocketIOConnector.OnDisconnect.AddListener(() => changed(false));
    }
}
