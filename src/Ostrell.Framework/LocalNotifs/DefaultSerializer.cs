/*
 * Saves pending notifications in the preferences and rebuilds them later. Serialize copies each
 * one into an Entry inside a Stored wrapper, and Deserialize pours each Entry into a new
 * notification from the given platform. Id, BadgeNumber and ShouldAutoCancel are not stored, so a
 * restored notification has the platform's initial values for them.
 */
using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Ostrell.Notifs;

/// <summary>Keeps the pending notifications while the app is away.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IList<PendingNotification>? notifications);

    List<PendingNotification>? Deserialize(IGameNotificationsPlatform platform);
}

/// <summary>Keeps the pending notifications as JSON under a key of the preferences.</summary>
public sealed class DefaultSerializer(string key) : IPendingNotificationsSerializer
{
    public void Serialize(IList<PendingNotification>? notifications)
    {
        if (notifications is null or [])
        {
            // An empty list removes the key, so that an older list cannot come back.
            Preferences.DeleteKey(key);
        }
        else
        {
            Preferences.SetString(key, Json.Serialize(new Stored([.. notifications.Select(pending => Entry.Of(pending.Notification))])));
        }

        Preferences.Save();
    }

    public List<PendingNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        try
        {
            var entries = Json.Deserialize<Stored>(Preferences.GetString(key))?.Notifications;
            // OfType drops null elements: an array of one null and one entry gives one
            // notification.
            return entries?.OfType<Entry>().Select(entry => new PendingNotification(entry.Fill(platform.CreateNotification()))).ToList();
        }
        catch (JsonException)
        {
            // Broken JSON gives the same null as a missing list, and the manager turns it into an
            // empty list.
            return null;
        }
    }

    private sealed record Stored([property: JsonProperty("notifications")] List<Entry?>? Notifications);

    private sealed record Entry(
        string? Title, string? Body, string? Subtitle, string? Group, string? Data, DateTime DeliveryTime,
        string? SmallIcon, string? LargeIcon)
    {
        /// <summary>
        /// A missing delivery time is stored as the earliest possible date, so the manager drops
        /// that notification as overdue after loading.
        /// </summary>
        public static Entry Of(IGameNotification source) => new(
            source.Title, source.Body, source.Subtitle, source.Group, source.Data, source.DeliveryTime ?? default,
            source.SmallIcon, source.LargeIcon);

        public IGameNotification Fill(IGameNotification target)
        {
            (target.Title, target.Body, target.Subtitle, target.Group, target.Data) = (Title, Body, Subtitle, Group, Data);
            (target.DeliveryTime, target.SmallIcon, target.LargeIcon) = (DeliveryTime, SmallIcon, LargeIcon);
            return target;
        }
    }
}
