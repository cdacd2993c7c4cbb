using Tmds.DBus.Protocol;

namespace Zintor;

/// <summary>The desktop's notification service, spoken to over the D-Bus session bus. It connects on first use.</summary>
internal sealed class NotificationDaemon(string? busAddress) : IDisposable
{
    private const string Name = "org.freedesktop.Notifications";
    private const string Path = "/org/freedesktop/Notifications";

    // The action that a click on the notification itself stands for.
    private const string ClickAction = "default";

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(3);

    private readonly DBusConnection? bus = busAddress is null ? null : new(busAddress);
    private Task? connected;

    /// <summary>Raised with the id of a notification that was clicked, any program's, on a thread of the bus.</summary>
    public event Action<uint>? Clicked;

    /// <summary>The id of the notification now on display; null when the desktop has no such service.</summary>
    public async Task<uint?> Show(string title, string body)
    {
        if (bus is null)
        {
            return null;
        }

        try
        {
            await (connected ??= Connect(bus)).WaitAsync(patience).ConfigureAwait(false);
            var shown = bus.CallMethodAsync(Notify(bus, title, body), static (reply, _) => reply.GetBodyReader().ReadUInt32());
            return await shown.WaitAsync(patience).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is DBusExceptionBase or TimeoutException or ObjectDisposedException or FormatException)
        {
            Log.Info($"The desktop shows no notifications: {failure.Message}");
            return null;
        }
    }

    /// <summary>Takes down a notification that <see cref="Show"/> put up.</summary>
    public void Close(uint id)
    {
        using var writer = bus!.GetMessageWriter();
        writer.WriteMethodCallHeader(Name, Path, Name, "CloseNotification", "u", MessageFlags.NoReplyExpected);
        writer.WriteUInt32(id);
        bus.TrySendMessage(writer.CreateMessage());
    }

    public void Dispose() => bus?.Dispose();

    private static MessageBuffer Notify(DBusConnection bus, string title, string body)
    {
        const uint ReplacesNothing = 0;
        const string NoIcon = "";
        const int UsualTimeOnScreen = -1;

        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Name, Path, Name, "Notify", "susssasa{sv}i");
        writer.WriteString(App.ProductName);
        writer.WriteUInt32(ReplacesNothing);
        writer.WriteString(NoIcon);
        writer.WriteString(title);
        writer.WriteString(EscapeMarkup(body));
        writer.WriteArray(new[] { ClickAction, App.ProductName });
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualTimeOnScreen);
        return writer.CreateMessage();
    }

    // The service reads a body as markup, links included, and the text may come from the backend.
    private static string EscapeMarkup(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    private static (uint Id, string Action) ReadAction(Message signal, object? state)
    {
        var reader = signal.GetBodyReader();
        return (reader.ReadUInt32(), reader.ReadString());
    }

    private async Task Connect(DBusConnection bus)
    {
        await bus.ConnectAsync().ConfigureAwait(false);
        await bus.WatchSignalAsync(Name, Path, Name, "ActionInvoked", ReadAction, HandleAction, ObserverFlags.None, false)
            .ConfigureAwait(false);
    }

    private void HandleAction(Notification<(uint Id, string Action)> signal)
    {
        if (signal is { HasValue: true, Value: (var id, ClickAction) })
        {
            Clicked?.Invoke(id);
        }
    }
}
