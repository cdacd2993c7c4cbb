namespace Ostrell.Notifs;

/// <summary>Queues notifications for the time when the app is away.</summary>
public interface ILocalNotifScheduler
{
    void AddNotification(
        string title, string body, int delayInSeconds, int notificationID, Dictionary<string, object>? customData = null,
        string? channelID = null);

    void CancelPendingNotification(int notificationID);
}
