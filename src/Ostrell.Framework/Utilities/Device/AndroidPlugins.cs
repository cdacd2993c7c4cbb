namespace Ostrell.Utilities;

/// <summary>The framework's three system plugins: identifiers, shortcuts to the settings, and toasts.</summary>
public static class AndroidPlugins
{
    public const string IdPluginClass = "com.ostrellsoftware.androidid.AndroidIdInstance";
    public const string ShortcutPluginClass = "com.ostrellsoftware.shortcut.AndroidShortcutInstance";
    public const string NativeUIPluginClass = "com.ostrellsoftware.native_ui.NativeUIInstance";

    private static object? activity;

    /// <summary>The way to the system, plugged in by the program.</summary>
    public static IAndroidBridge Bridge
    {
        get => field ?? throw new InvalidOperationException("AndroidPlugins.Bridge has not been set.");
        set;
    }

    public static IAndroidObject AndroidIdInstance => field ??= CreatePlugin(IdPluginClass);

    public static IAndroidObject AndroidShortcutInstance => field ??= CreatePlugin(ShortcutPluginClass);

    public static IAndroidObject NativeUIInstance => field ??= CreatePlugin(NativeUIPluginClass);

    public static void Init() => activity = Bridge.CurrentActivity;

    /// <summary>The answer comes later, and not necessarily on the main thread.</summary>
    public static void GetAppSetId(Action<string>? callback) =>
        AndroidIdInstance.Call("getAppSetId", new AndroidPluginCallback<string>(callback));

    public static string? GetDeviceId() => (string?)AndroidIdInstance.Call("getDeviceId");

    public static AndroidAdidInfo? GetAdidInfo() => AndroidIdInstance.Call("getAdidInfo") is IAndroidObject info
        ? new((string?)info.Call("getAdid"), info.Call("isLimitAdTrackingEnabled") is true)
        : null;

    public static void OpenSettings() => AndroidShortcutInstance.Call("openSettings");

    public static void OpenPrivacySettings() => AndroidShortcutInstance.Call("openPrivacySettings");

    public static void OpenAdsSettings() => AndroidShortcutInstance.Call("openAdsSettings");

    public static void OpenAppSettings() => AndroidShortcutInstance.Call("openAppSettings", App.Identifier);

    public static void DisplayToast(string message) => NativeUIInstance.Call("displayToast", message);

    private static IAndroidObject CreatePlugin(string className)
    {
        var plugin = Bridge.CreatePlugin(className);
        plugin.Call("setActivity", activity ?? Bridge.CurrentActivity);
        return plugin;
    }

    /// <summary>The advertising id as the id plugin reports it.</summary>
    public sealed record AndroidAdidInfo(string? Gaid, bool IsLimitAdTrackingEnabled);

    /// <summary>What a plugin sees as a "com.ostrellsoftware.shared.interfaces.Callback", and answers through.</summary>
    public sealed class AndroidPluginCallback<T>(Action<T>? callback) : IAndroidObject
    {
        public object? Call(string method, params object[] arguments)
        {
            if (method != "onCallback" || arguments is not [var result])
            {
                throw new MissingMethodException(nameof(AndroidPluginCallback<>), method);
            }

            callback?.Invoke((T)result);
            return null;
        }
    }
}
