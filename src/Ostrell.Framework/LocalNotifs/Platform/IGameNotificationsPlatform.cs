namespace Ostrell.Notifs;

/// <summary>A system's notification service, as the manager sees it.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int notificationId);

    void DismissNotification(int notificationId);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    /// <summary>The last notification through which the player opened the app.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground();

    void OnBackground();
}

/// <summary>A notification service with its own class of notifications.</summary>
public interface IGameNotificationsPlatform<T> : IGameNotificationsPlatform
    where T : IGameNotification
{
    new T CreateNotification();

    void ScheduleNotification(T gameNotification);

    new T? GetLastNotification();
}
