/*
 * Supplies the static actions behind the console's option rows and the flags it displays. Most
 * actions hand over to the Android plugin, either opening a settings page or showing an identifier
 * in a toast; two others queue a local notification. The method names double as row texts, so
 * renaming a method renames its row.
 */
using Ostrell.Notifs;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The actions and flags that the <see cref="DebugConsole"/> lists.</summary>
public sealed class DebugOptions
{
    /// <summary>Null outside a debug build, where the flags count as false.</summary>
    public static DebugOptions? Current { get; set; }

    public bool DisableAds { get; init; }

    /// <summary>Lets the home screen offer a jackpot that is still locked.</summary>
    public bool AlwaysEnablePlayButton { get; init; }

    private static Dictionary<string, object> TestCustomData => new() { ["action"] = "text|Hello word !" };

    /// <summary>
    /// The id arrives in a callback, so the toast is posted to the main thread instead of being
    /// shown from whichever thread delivers it.
    /// </summary>
    public static void Idfv() => AndroidPlugins.GetAppSetId(id => MainThread.Post(() => AndroidPlugins.DisplayToast(id)));

    public static void Adid()
    {
        // With no info, both values are left blank in the toast.
        var info = AndroidPlugins.GetAdidInfo();
        AndroidPlugins.DisplayToast($"IsLimitAdTrackingEnabled={info?.IsLimitAdTrackingEnabled} => {info?.Gaid}");
    }

    public static void DeviceId() => AndroidPlugins.DisplayToast(AndroidPlugins.GetDeviceId() ?? "");

    public static void OpenSettings() => AndroidPlugins.OpenSettings();

    public static void OpenPrivacySettings() => AndroidPlugins.OpenPrivacySettings();

    public static void OpenAdsSettings() => AndroidPlugins.OpenAdsSettings();

    public static void OpenAppSettings() => AndroidPlugins.OpenAppSettings();

    public static void SendLocalNotif_5_Seconds() => LocalNotifsManager.Instance.AddNotification(
        "Test local notif", "Well done!", delayInSeconds: 5, notificationID: 5000, TestCustomData);

    /// <summary>
    /// Its notification ID differs from the 5000 of the plain test, which keeps the two distinct.
    /// </summary>
    public static void SendVariantLocalNotif_7_Seconds() => LocalNotifsManager.Instance.AddNotificationVariant(
        "title.variant={0}", "message.variant={0}", delayInSeconds: 7, notificationID: 5003, TestCustomData);
}
