/*
 * Wraps one mutable SystemNotification, so that most properties read and write straight through to
 * the struct the service takes. The id and the channel are kept beside it, because the service
 * receives them as separate arguments. An instance starts either empty, to be filled in and sent,
 * or from an intent that the service handed back.
 */
namespace Ostrell.Notifs;

/// <summary>A notification of <see cref="AndroidNotificationsPlatform"/>, kept as the system's record.</summary>
public sealed class AndroidGameNotification : IGameNotification
{
    private const int NoBadge = -1;

    /// <summary>
    /// Must not become readonly: the setters change this struct in place. Number starts at -1
    /// because a plain default of 0 would read as a badge of 0.
    /// </summary>
    private SystemNotification record = new() { Number = NoBadge };

    public AndroidGameNotification()
    {
    }

    internal AndroidGameNotification(NotificationIntent intent) =>
        (Id, DeliveredChannel, record) = (intent.Id, intent.Channel, intent.Notification);

    public int? Id { get; set; }

    public string? DeliveredChannel { get; set; }

    public string? Title { get => record.Title; set => record.Title = value; }

    public string? Body { get => record.Text; set => record.Text = value; }

    /// <summary>The system has no subtitles.</summary>
    public string? Subtitle { get => null; set { } }

    public string? Data { get => record.IntentData; set => record.IntentData = value; }

    public string? Group { get => DeliveredChannel; set => DeliveredChannel = value; }

    /// <summary>
    /// Null and -1 stand for each other, while 0 passes through as a real number.
    /// </summary>
    public int? BadgeNumber { get => record.Number == NoBadge ? null : record.Number; set => record.Number = value ?? NoBadge; }

    public bool ShouldAutoCancel { get => record.ShouldAutoCancel; set => record.ShouldAutoCancel = value; }

    public DateTime? DeliveryTime
    {
        // Never null: until a time is set, this gives the default DateTime.
        get => record.FireTime;
        set => record.FireTime = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string? SmallIcon { get => record.SmallIcon; set => record.SmallIcon = value; }

    public string? LargeIcon { get => record.LargeIcon; set => record.LargeIcon = value; }

    internal SystemNotification Record => record;
}
