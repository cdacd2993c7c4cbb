/*
 * Gives the game the system's culture, its texts, a remote config made from the settings and local
 * notifications, all before the scene loads.
 */
using Ostrell.Localization;
using Ostrell.Notifs;
using Ostrell.RemoteConfig;
using Pomvar;

namespace Zintor;

public sealed partial class Wiring
{
    private void PlugInLanguages()
    {
        DeviceLocale.Culture = Machine.Culture;
        GameTexts.Register();
    }

    private void PlugInRemoteConfig() => ServiceRemoteConfigSource.Service = new RemoteConfigStandIn(Settings.RemoteConfig);

    private void PlugInNotifications()
    {
        // The platform hook and the App.Stopped handler must get this same center.
        var center = new NotificationCenterStandIn(Machine.Notifications);
        App.Stopped += center.Dispose;
        AndroidNotificationsPlatform.Center = center;
        Scene.Add(new LocalNotifsManager().Having(new LocalNotifsRemoteConfigScheduler()));
    }
}
