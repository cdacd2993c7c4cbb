using Ostrell.SocketIO;

namespace Pomvar;

/// <summary>A component that listens to the live room. It hears nothing before it wakes, so its object must start active.</summary>
public abstract class LiveIOEventReceiver : Component
{
    /// <summary>The draw screen's one connector; unless the template names it, the nearest one above.</summary>
    public SocketIOConnector SocketIOConnector
    {
        get => field ??= GetInParent<SocketIOConnector>() ?? throw new InvalidOperationException($"{GetType().Name} has no connector.");
        set;
    }

    /// <summary>A room is named after its draw type.</summary>
    protected static string Room => $"{ApplicationManager.Instance.ActiveDrawType}";

    protected override void Wake()
    {
        if (AppSettings.IsLiveEnabled)
        {
            AddEventListener();
        }
    }

    protected abstract void AddEventListener();

    /// <summary>Listens to an event for the connector's whole life, passing over the records that come while a condition holds.</summary>
    protected void Listen<T>(string eventName, Action<T> handle, Func<bool>? unless = null) =>
        SocketIOConnector.AddEventListener<T>(eventName, record =>
        {
            if (unless?.Invoke() != true)
            {
                handle((T)record);
            }
        });

    /// <summary>Tells of each connection (true), and of each loss or failed opening (false).</summary>
    protected void WatchConnection(Action<bool> changed)
    {
        SocketIOConnector.OnConnect.AddListener(() => changed(true));
        SocketIOConnector.OnConnectFailed.AddListener(_ => changed(false));
        SocketIOConnector.OnDisconnect.AddListener(() => changed(false));
    }
}
