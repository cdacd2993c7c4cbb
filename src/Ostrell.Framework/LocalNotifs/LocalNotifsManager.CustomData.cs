/*
 * Reads back the values that travel in a notification's custom data. The lookups by key go through
 * Find, which parses the JSON anew on each call and gives null for unreadable data or a missing
 * key. GetNotificationID demands a number and throws without one, while FindID returns null, which
 * suits the manager's own filtering.
 */
using System.Globalization;
using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Ostrell.Notifs;

public sealed partial class LocalNotifsManager
{
    /// <summary>
    /// These keys are part of saved and scheduled notifications, so changing one would stop older
    /// entries from being recognized.
    /// </summary>
    private const string IdKey = "id";
    private const string UniqueIdKey = "uniqueID";
    private const string VariantKey = "variant";
    private const string ActionKey = "action";

    /// <summary>Null when the notification has no readable data.</summary>
    public static Dictionary<string, object>? GetCustomData(IGameNotification notification)
    {
        try
        {
            return Json.Deserialize<Dictionary<string, object>>(notification.Data ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static int GetNotificationID(IGameNotification notification) => GetNotificationID(Find(notification, IdKey));

    /// <summary>
    /// Goes through text because the value's type varies after parsing: a long 7 and the string "7"
    /// both give 7. Null throws.
    /// </summary>
    public static int GetNotificationID(object? value) => int.Parse($"{value}", CultureInfo.InvariantCulture);

    public static string? GetNotificationUniqueID(IGameNotification notification) =>
        GetNotificationUniqueID(Find(notification, UniqueIdKey));

    public static string? GetNotificationUniqueID(object? value) => value?.ToString();

    public static int? GetNotificationVariant(IGameNotification notification) => FindInt(notification, VariantKey);

    public static string? GetNotificationAction(IGameNotification notification) => Find(notification, ActionKey)?.ToString();

    private static int? FindID(IGameNotification notification) => FindInt(notification, IdKey);

    /// <summary>
    /// Text that is no integer, or a number beyond the int range such as 3000000000, gives null.
    /// </summary>
    private static int? FindInt(IGameNotification notification, string key) =>
        int.TryParse($"{Find(notification, key)}", CultureInfo.InvariantCulture, out var number) ? number : null;

    private static object? Find(IGameNotification notification, string key) => GetCustomData(notification)?.GetValueOrDefault(key);
}
