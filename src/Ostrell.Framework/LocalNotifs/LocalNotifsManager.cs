/*
 * Offers the calls that queue, cancel and dismiss local notifications. The AddNotification
 * overloads meet in one method that stamps ids into the custom data and appends to
 * PendingNotifications; the system gets the list only when the app loses focus. The variant
 * overloads first choose a translated text and then take the same path. Start must have set
 * Platform, or no notification is queued and the reason is traced if debug logs are on.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Ostrell.Localization;
using Ostrell.Utilities;

namespace Ostrell.Notifs;

/// <summary>Hears of the notification through which the player opened the app.</summary>
public delegate void LocalNotifOpenedDel(int notificationID, string? action, Dictionary<string, object> customData);

/// <summary>Keeps the notifications to come, hands them to the system while the app is away, and reports the one that was opened.</summary>
public sealed partial class LocalNotifsManager : Component, ILocalNotifScheduler
{
    /// <summary>
    /// Serves as a preferences key for the default serializer, not as the name of a file.
    /// </summary>
    public const string DefaultFilename = "__localNotifications__";

    /// <summary>
    /// Limits the search for variants to the numbers 0 to 14.
    /// </summary>
    private const int MaxVariants = 15;

    public static event LocalNotifOpenedDel? OnNotificationOpened;

    /// <summary>The last moment to add notifications: the app is leaving, and the list is about to be scheduled.</summary>
    public static event Action? OnBeforeSchedulePendingNotifications;

    /// <summary>The manager of the scene, from the moment it wakes.</summary>
    public static LocalNotifsManager Instance { get; private set; } = null!;

    public static Random Random => Dice.Source;

    /// <summary>
    /// Silences this manager's warnings as well as its information lines, since both go through
    /// Trace.
    /// </summary>
    public static bool DebugLogsEnabled { get; set; }

    public bool ShouldDisplayBadge { get; set; } = true;

    /// <summary>At least one; the first is the default.</summary>
    public ChannelData[] ChannelsData { get; set; } = [new("main_channel", "Default Channel", "Generic notifications")];

    /// <summary>
    /// Replace it before Start, which already loads the saved notifications through it.
    /// </summary>
    public IPendingNotificationsSerializer Serializer { get; set; } = new DefaultSerializer(DefaultFilename);

    public IGameNotificationsPlatform? Platform { get; private set; }

    /// <summary>
    /// Replaced by a new list whenever the app comes to the front or leaves, so a kept reference
    /// goes stale.
    /// </summary>
    public List<PendingNotification> PendingNotifications { get; private set; } = [];

    /// <summary>
    /// The attribute tells the compiler that Platform is not null after a true result.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Platform))]
    public bool IsInitialized => Platform is not null;

    public void AddNotification(
        string title, string body, int delayInSeconds, int notificationID, Dictionary<string, object>? customData = null,
        string? channelID = null) =>
        AddNotification(title, null, body, delayInSeconds, notificationID, customData, channelID);

    public void AddNotification(
        string title, string body, double delayInSeconds, int notificationID, Dictionary<string, object>? customData = null,
        string? channelID = null) =>
        AddNotification(title, body, WholeSeconds(delayInSeconds), notificationID, customData, channelID);

    /// <summary>Queues a notification, writing "id" and "uniqueID" into the caller's custom data.</summary>
    public void AddNotification(
        string title, string? subtitle, string body, int delayInSeconds, int notificationID, Dictionary<string, object>? customData = null,
        string? channelID = null)
    {
        if (!CheckInitialized())
        {
            return;
        }

        customData ??= [];
        customData[IdKey] = notificationID;
        // Tells apart notifications that share an id, so that each can be reported once when
        // opened.
        customData[UniqueIdKey] = Guid.NewGuid().ToString("N");
        // Turned into text at once, so a caller may reuse the dictionary for the next call without
        // altering this notification.
        var data = Json.Serialize(customData);
        Trace($"LocalNotifsManager - AddNotification() - ID={notificationID} customData={data} "
            + $"title={title} body={body} delayInSeconds={delayInSeconds}");

        var notification = Platform.CreateNotification();
        (notification.Title, notification.Subtitle, notification.Body, notification.Data) = (title, subtitle, body, data);
        // An unknown or null channel id falls back to the first channel.
        notification.Group = ChannelsData.FirstOrDefault(channel => channel.Id == channelID, ChannelsData[0]).Id;
        // Counted from this call, not from the moment the app is left: with a delay of 60 seconds
        // and a player who leaves after 90, it is dropped unscheduled.
        notification.DeliveryTime = Clock.Now.AddSeconds(delayInSeconds);
        (notification.SmallIcon, notification.LargeIcon) = ("small_icon", "large_icon");
        // A second notification with the same id is accepted here; OnBackgrounding later keeps the
        // earliest.
        PendingNotifications.Add(new(notification));
    }

    /// <summary>Queues one of the translated variants at random; "{0}" in the two keys stands for the variant's number.</summary>
    public void AddNotificationVariant(
        string baseNotifTitleKey, string baseNotifMessageKey, int delayInSeconds, int notificationID,
        Dictionary<string, object>? customData = null, string? channelID = null)
    {
        // Counts from 0 and stops at the first number that lacks a translation for either key:
        // with 0, 1 and 3 translated, the count is 2.
        var count = Enumerable.Range(0, MaxVariants)
            .TakeWhile(number => IsTranslated(baseNotifTitleKey, number) && IsTranslated(baseNotifMessageKey, number))
            .Count();
        // The upper bound is exclusive, so a count of 2 gives 0 or 1. A count of 0 also gives 0,
        // and the keys numbered 0 are used.
        var variant = Random.Next(count);
        customData ??= [];
        // Kept with the notification so that GetNotificationVariant can tell which text was shown.
        customData[VariantKey] = variant;
        var (title, message) = (KeyOf(baseNotifTitleKey, variant).Localize(), KeyOf(baseNotifMessageKey, variant).Localize());
        AddNotification(title, message, delayInSeconds, notificationID, customData, channelID);

        static string KeyOf(string pattern, int number) => pattern.Replace("{0}", $"{number}");
        static bool IsTranslated(string pattern, int number) => LocalizationManager.Instance.HasLocalization(KeyOf(pattern, number));
    }

    public void AddNotificationVariant(
        string baseNotifTitleKey, string baseNotifMessageKey, double delayInSeconds, int notificationID,
        Dictionary<string, object>? customData = null, string? channelID = null) =>
        AddNotificationVariant(baseNotifTitleKey, baseNotifMessageKey, WholeSeconds(delayInSeconds), notificationID, customData, channelID);

    /// <summary>
    /// Removes every entry with this id from the list and does not contact the system, whose
    /// schedule was already cancelled when the app came to the front. Entries without a readable id
    /// never match.
    /// </summary>
    public void CancelPendingNotification(int notificationID)
    {
        if (CheckInitialized())
        {
            PendingNotifications.RemoveAll(pending => FindID(pending.Notification) == notificationID);
        }
    }

    /// <summary>
    /// Clears the system's schedule and the list in memory but not the saved copy, which
    /// OnForegrounding relies on when it reloads right afterwards.
    /// </summary>
    public void CancelAllNotifications()
    {
        if (CheckInitialized())
        {
            Platform.CancelAllScheduledNotifications();
            PendingNotifications.Clear();
        }
    }

    /// <summary>
    /// Clears what is already on display; pending notifications stay queued.
    /// </summary>
    public void DismissAllNotifications()
    {
        if (CheckInitialized())
        {
            Platform.DismissAllDisplayedNotifications();
        }
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A value beyond the int
    /// range is held at its limit instead of wrapping to a wrong delay.
    /// </summary>
    private static int WholeSeconds(double seconds) => int.CreateSaturating(Math.Round(seconds, MidpointRounding.ToEven));

    private static void Trace(string line, Action<string>? write = null)
    {
        if (DebugLogsEnabled)
        {
            (write ?? Log.Info)(line);
        }
    }

    /// <summary>
    /// Guards the public calls: a false result means that the caller should do nothing. The
    /// compiler fills in the calling method's name for the trace.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Platform))]
    private bool CheckInitialized([CallerMemberName] string operation = "")
    {
        if (!IsInitialized)
        {
            Trace($"LocalNotifsManager - {operation}() - Module not initialized", Log.Warning);
            return false;
        }

        return true;
    }
}
