/*
 * While enabled, stays subscribed to the manager's static event and answers it by turning each
 * configured entry into one call on LocalNotifsManager. The entries come from a JSON text that is
 * parsed on first use and then kept. OnEnable and OnDisable must stay a pair, or the event would
 * go on calling a disabled component.
 */
using Newtonsoft.Json;
using Ostrell.Localization;
using Ostrell.RemoteConfig;
using Ostrell.Utilities;

namespace Ostrell.Notifs;

/// <summary>Adds the notifications that the remote configuration lists, each time the app leaves.</summary>
public sealed class LocalNotifsRemoteConfigScheduler : Component
{
    public string RemoteConfigKey { get; set; } = "local_notifs";

    /// <summary>Kept from the first successful read on, so a remote change takes effect in the next run.</summary>
    public LocalNotifsData? LocalNotifsData => field ??= Read();

    public void ScheduleLocalNotifsFromRemoteConfig()
    {
        var manager = LocalNotifsManager.Instance;
        foreach (var (id, title, message, hasVariants, delay, customData, channelID) in LocalNotifsData?.LocalNotifs ?? [])
        {
            if (hasVariants)
            {
                manager.AddNotificationVariant(title ?? "", message ?? "", delay, id, customData, channelID);
            }
            else
            {
                // Here title and message go through Localize; the branch above passes them on
                // unchanged, with null as an empty text.
                manager.AddNotification(title.Localize(), message.Localize(), delay, id, customData, channelID);
            }
        }
    }

    protected override void OnEnable() => LocalNotifsManager.OnBeforeSchedulePendingNotifications += ScheduleLocalNotifsFromRemoteConfig;

    protected override void OnDisable() => LocalNotifsManager.OnBeforeSchedulePendingNotifications -= ScheduleLocalNotifsFromRemoteConfig;

    private LocalNotifsData? Read()
    {
        try
        {
            return Json.Deserialize<LocalNotifsData?>(RemoteConfigManager.Instance.GetValue(RemoteConfigKey, "{}"));
        }
        catch (JsonException)
        {
            // The ??= above does not keep a null, so malformed JSON adds nothing this time and is
            // read again at the next event.
            return null;
        }
    }
}
