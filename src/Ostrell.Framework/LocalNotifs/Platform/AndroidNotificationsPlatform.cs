/*
 * Passes the calls of the general notification interface on to an INotificationCenter, and wraps
 * what comes back in AndroidGameNotification. Center has to be set before an instance is created,
 * since the constructor takes it once and subscribes to it. With no center the calls do nothing
 * and lookups give null. Dispose ends the subscription.
 */
namespace Ostrell.Notifs;

/// <summary>The platform over a notification service with channels.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform<AndroidGameNotification>, IDisposable
{
    /// <summary>
    /// Taken at construction, so a later change of Center reaches the static
    /// AreNotificationsEnabled but not this instance.
    /// </summary>
    private readonly INotificationCenter? center = Center;

    public AndroidNotificationsPlatform() => center?.Received += HandleReceived;

    public event Action<IGameNotification>? NotificationReceived;

    /// <summary>The system's service, which the program plugs in before the scene starts; without one nothing is shown.</summary>
    public static INotificationCenter? Center { get; set; }

    public string? DefaultChannelId { get; set; }

    public static bool AreNotificationsEnabled(string? channelId = null) => Center?.AreEnabled(channelId) ?? false;

    /// <summary>Registers the channel with high importance; its other settings are left to the system.</summary>
    public void RegisterChannel(GameNotificationChannel channel) =>
        center?.RegisterChannel(channel.Id, channel.Name, channel.Description, NotificationStyle.Popup);

    /// <summary>
    /// The default channel is copied now; changing DefaultChannelId later leaves notifications
    /// already created on their old channel.
    /// </summary>
    public AndroidGameNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId };

    public void ScheduleNotification(AndroidGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // The id is written back so that the caller can cancel or dismiss by it, and so that
        // sending the same object again reuses it. A null id asks the service for a new one;
        // without a center the id becomes null.
        gameNotification.Id = center?.Send(gameNotification.Record, gameNotification.DeliveredChannel, gameNotification.Id);
    }

    public AndroidGameNotification? GetLastNotification() => center?.LastOpened is { } intent ? new(intent) : null;

    public void CancelNotification(int notificationId) => center?.CancelScheduled(notificationId);

    public void DismissNotification(int notificationId) => center?.RemoveDisplayed(notificationId);

    public void CancelAllScheduledNotifications() => center?.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => center?.RemoveAllDisplayed();

    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    public void Dispose() => center?.Received -= HandleReceived;

    IGameNotification IGameNotificationsPlatform.CreateNotification() => CreateNotification();

    IGameNotification? IGameNotificationsPlatform.GetLastNotification() => GetLastNotification();

    void IGameNotificationsPlatform.ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // The service needs the concrete record, so a notification of another platform's class is
        // refused with an exception.
        ScheduleNotification(gameNotification as AndroidGameNotification
            ?? throw new InvalidOperationException("Notification provided to ScheduleNotification isn't an AndroidGameNotification."));
    }

    /// <summary>
    /// With no subscriber the ?. also skips the argument, and no wrapper is built.
    /// </summary>
    private void HandleReceived(NotificationIntent intent) => NotificationReceived?.Invoke(new AndroidGameNotification(intent));
}
