/*
 * Ties the pending notifications to the app's focus. On start and on each return, the system's
 * copies are cancelled and the saved list is loaded; on leaving, the list is pruned, sorted,
 * scheduled and saved. While the app is in front, PendingNotifications is therefore the copy that
 * counts. An opened notification arrives through the platform's event or through
 * GetLastNotification, and DispatchOnNotificationOpened reports it once per unique id.
 */
namespace Ostrell.Notifs;

public sealed partial class LocalNotifsManager
{
    private static readonly TimeSpan minimumNotificationTime = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Remembers what was reported, since the same opening may arrive by both routes.
    /// </summary>
    private readonly HashSet<string> notificationsOpenedUniqueIds = [];
    private bool inForeground = true;

    /// <summary>Registers the channels and takes back what the last run left pending.</summary>
    public void Start()
    {
        if (IsInitialized)
        {
            Trace("LocalNotifsManager - Start() - Module already initialized", Log.Warning);
            return;
        }

        // ChannelsData must be filled before this point; channels set later are not registered
        // with the platform.
        var platform = new AndroidNotificationsPlatform { DefaultChannelId = ChannelsData[0].Id };
        foreach (var (id, name, description) in ChannelsData)
        {
            // The short constructor leaves the other settings at their defaults, such as the Popup
            // style and a visible badge.
            platform.RegisterChannel(new(id, name, description));
        }

        platform.NotificationReceived += DispatchOnNotificationOpened;
        // Set before OnForegrounding, which returns early while Platform is null.
        Platform = platform;
        OnForegrounding();
    }

    protected override void Wake()
    {
        // The first living instance wins; once it is destroyed, a new one may take its place.
        if (Instance is { IsDestroyed: false })
        {
            // Switched off as well, since its start step would come before its destruction.
            SetActive(false);
            Object.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void Begin() => Start();

    protected override void OnFocusChanged(bool hasFocus)
    {
        Trace($"LocalNotifsManager - OnApplicationFocus - inForeground={hasFocus}");
        // Recorded even before initialization, because reporting an opened notification depends on
        // it.
        inForeground = hasFocus;
        if (!IsInitialized)
        {
            return;
        }

        if (hasFocus)
        {
            OnForegrounding();
        }
        else
        {
            OnBackgrounding();
        }
    }

    protected override void OnDestroy()
    {
        Platform?.NotificationReceived -= DispatchOnNotificationOpened;
        (Platform as IDisposable)?.Dispose();
        inForeground = false;
    }

    private void OnForegrounding()
    {
        if (!CheckInitialized())
        {
            return;
        }

        Trace("LocalNotifsManager - OnForegrounding()");
        // Also empties the list in memory, so it has to run before the reload. Without it, what
        // the system still holds could arrive while the app is in use.
        CancelAllNotifications();
        DismissAllNotifications();
        PendingNotifications = Serializer.Deserialize(Platform) ?? [];
        // Removes what came due while the app was away.
        DropObsoleteNotifications();
        Trace($"LocalNotifsManager - OnForegrounding() - Recovery of {PendingNotifications.Count} pending notifications");

        // After the list is back, or what the action adds or cancels would be undone by the reload.
        if (Platform.GetLastNotification() is { } opened)
        {
            DispatchOnNotificationOpened(opened);
        }
    }

    private void OnBackgrounding()
    {
        if (!CheckInitialized())
        {
            return;
        }

        // Raised before pruning and sorting, so that whatever the subscribers add gets the same
        // treatment.
        OnBeforeSchedulePendingNotifications?.Invoke();
        DropObsoleteNotifications();
        var earliestFirst = PendingNotifications.OrderBy(pending => pending.Notification.DeliveryTime);
        // Sorting first means that the earliest of several with one id survives: of id 7 at 9:00
        // and at 10:00, the 9:00 one stays. Those without a readable id count as sharing one.
        PendingNotifications = [.. earliestFirst.DistinctBy(pending => FindID(pending.Notification))];
        Trace($"LocalNotifsManager - OnBackgrounding() - Scheduling of {PendingNotifications.Count} pending notifications");
        foreach (var (position, pending) in PendingNotifications.Index())
        {
            if (ShouldDisplayBadge)
            {
                pending.Notification.BadgeNumber = position;
            }

            Platform.ScheduleNotification(pending.Notification);
        }

        // The next OnForegrounding reads this list back, even in a new process.
        Serializer.Serialize(PendingNotifications);
    }

    /// <summary>
    /// At 12:00:00 a notification due at 12:00:01 goes and one due at 12:00:02 stays. One without a
    /// delivery time also stays, since a comparison with null is false.
    /// </summary>
    private void DropObsoleteNotifications() =>
        PendingNotifications.RemoveAll(pending => pending.Notification.DeliveryTime < Clock.Now + minimumNotificationTime);

    private void DispatchOnNotificationOpened(IGameNotification notification)
    {
        Trace($"LocalNotifsManager - DispatchOnNotificationOpened() - inForeground={inForeground}");
        // Add stands last because it records the id: a notification turned down by an earlier test
        // is not marked as reported.
        if (inForeground
            && FindID(notification) is { } id
            && GetNotificationUniqueID(notification) is { } uniqueID
            && notificationsOpenedUniqueIds.Add(uniqueID))
        {
            // The data cannot be null here, as the id was just read from it.
            OnNotificationOpened?.Invoke(id, GetNotificationAction(notification), GetCustomData(notification)!);
        }
    }
}
