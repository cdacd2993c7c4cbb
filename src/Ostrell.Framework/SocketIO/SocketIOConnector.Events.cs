using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Ostrell.Utilities;

namespace Ostrell.SocketIO;

public sealed partial class SocketIOConnector
{
    private readonly Dictionary<string, EventHandler> eventListeners = [];

    /// <summary>Sends the record's JSON as the event's one string argument. While not connected, the event is dropped.</summary>
    public void EmitEvent(string name, object? data)
    {
        if (IsConnected())
        {
            Trace($"Connector - SendEvent() name={name} data={data}");
            manager?.Emit(name, Json.Serialize(data));
        }
    }

    /// <summary>The callback gets the event's argument as a <typeparamref name="T"/>; a name's first listener fixes that type.</summary>
    public void AddEventListener<T>(string name, Action<object> callback)
    {
        eventListeners.TryAdd(name, new(typeof(T), []));
        eventListeners[name].Callbacks.Add(callback);
    }

    public void RemoveEventListener<T>(string name, Action<object> callback) =>
        eventListeners.GetValueOrDefault(name)?.Callbacks.Remove(callback);

    private void HandleEvent(string name, string payload)
    {
        if (eventListeners.GetValueOrDefault(name) is { Callbacks.Count: > 0 } handler && Decode(name, payload, handler.Type) is { } record)
        {
            var callbacks = handler.Callbacks.ToList();
            MainThreadUtil.RunOnMainThread(() => callbacks.ForEach(callback => Log.Guard(callback, record)));
        }
    }

    private static object? Decode(string name, string payload, Type type)
    {
        try
        {
            if (Json.Deserialize<JArray>(payload) is not [_, { } argument, ..])
            {
                return null;
            }

            var text = argument.ToString(Formatting.None);
            Trace($"Connector - HandleEvent() - {name} - payload={text}");
            return Json.Deserialize(text, type);
        }
        catch (JsonException failure)
        {
            Log.Error($"Connector - HandleEvent() - {name} - error={failure.Message}");
            return null;
        }
    }

    /// <summary>The listeners of one event name, and the type that its argument is decoded into.</summary>
    private sealed record EventHandler(Type Type, List<Action<object>> Callbacks);
}
