/*
 * Sends one event for each opened notification, with the notification's id in the event name.
 */
using Ostrell.Notifs;

namespace Ostrell.Tracker;

/// <summary>Reports the notifications that the player opens.</summary>
public static class LocalNotifsEventTracker
{
    /// <summary>
    /// Id 7 with variant "b" gives "notif/7/clicked" with "variant_b".
    /// </summary>
    public static void StartTracking() => LocalNotifsManager.OnNotificationOpened += (id, _, customData) => TrackerManager.TrackEvent(
        $"notif/{id}/clicked",
        customData.TryGetValue("variant", out var variant) ? new() { ["variant"] = $"variant_{variant}" } : null);
}
