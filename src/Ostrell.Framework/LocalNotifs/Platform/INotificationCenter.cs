namespace Ostrell.Notifs;

/// <summary>A notification in the system's own terms. A <see cref="Number"/> of -1 is no badge.</summary>
public record struct SystemNotification(
    string? Title, string? Text, string? IntentData, int Number, bool ShouldAutoCancel, DateTime FireTime,
    string? SmallIcon, string? LargeIcon);

/// <summary>A notification as the system hands it back.</summary>
public sealed record NotificationIntent(int Id, string? Channel, SystemNotification Notification);

/// <summary>What is needed of the system's notification service; it is called, and calls back, on the main thread.</summary>
public interface INotificationCenter
{
    /// <summary>Raised for a notification that arrives while the app runs.</summary>
    event Action<NotificationIntent>? Received;

    /// <summary>The last notification through which the player opened the app.</summary>
    NotificationIntent? LastOpened { get; }

    void RegisterChannel(string id, string name, string description, NotificationStyle importance);

    /// <summary>Whether notifications can be shown at all or, when one is named, on that channel.</summary>
    bool AreEnabled(string? channelId);

    /// <summary>Schedules the notification under the given id, or else a new one, and returns that id.</summary>
    int Send(SystemNotification notification, string? channelId, int? id);

    void CancelScheduled(int id);

    void RemoveDisplayed(int id);

    void CancelAllScheduled();

    void RemoveAllDisplayed();
}
