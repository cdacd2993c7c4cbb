/*
 * Answers calls that would go to Android and its Java plugins. CreatePlugin returns a proxy that
 * matches each call by class, method and arguments, and either answers directly or queues the work
 * on the main thread. The device id is read from the data folder, or created there, on first use,
 * and the other ids are hashed from it. The player's choice on ad tracking is kept in a second
 * file.
 */
using System.Security.Cryptography;
using System.Text;
using Ostrell.Utilities;

namespace Zintor;

/// <summary>Answers for the phone's system and its plugins. Every identifier derives from one that is kept in the data folder.</summary>
public sealed class AndroidStandIn(Action<string> showToast) : IAndroidBridge
{
    // A file of its own, so that clearing the preferences or the cache does not lose the guest's account.
    private const string IdFileName = "device-id";
    private const string AdTrackingFileName = "ad-tracking";

    /// <summary>
    /// Null until first needed, then taken from the file. Only the exact text "True" allows
    /// tracking; any other content counts as limited.
    /// </summary>
    private bool? isAdTrackingAllowed;

    public object CurrentActivity => this;

    public int SdkLevel => 0;

    /// <summary>
    /// Kept after the first read, so changing the file has no effect on a running program.
    /// </summary>
    public string AndroidId => field ??= ReadOrCreateId();

    private string AdvertisingId => DeriveId("advertising");

    private static string AdTrackingPath => Path.Combine(App.DataFolder, AdTrackingFileName);

    /// <summary>Limited until the player says otherwise.</summary>
    private bool IsAdTrackingLimited =>
        !(isAdTrackingAllowed ??= SafeFile.Read(AdTrackingPath, Encoding.UTF8.GetString) == bool.TrueString);

    public (string? Id, bool IsLimitAdTrackingEnabled) GetAdvertisingIdInfo() => (AdvertisingId, IsAdTrackingLimited);

    /// <summary>No intent starts a desktop program.</summary>
    public string? GetLaunchExtra(string key) => null;

    /// <summary>
    /// An unknown method, or a known one with arguments of another shape, ends in the exception. A
    /// new plugin call therefore needs an arm of its own.
    /// </summary>
    public IAndroidObject CreatePlugin(string className) => new Proxy((method, arguments) => (className, method, arguments) switch
    {
        (_, "setActivity", [_]) => null,
        (AndroidPlugins.IdPluginClass, "getDeviceId", []) => AndroidId,
        (AndroidPlugins.IdPluginClass, "getAdidInfo", []) =>
            new Proxy((getter, _) => getter == "getAdid" ? AdvertisingId : IsAdTrackingLimited),
        (AndroidPlugins.IdPluginClass, "getAppSetId", [IAndroidObject callback]) =>
            Later(() => callback.Call("onCallback", DeriveId("app set"))),
        (AndroidPlugins.ShortcutPluginClass, "openSettings" or "openPrivacySettings" or "openAdsSettings" or "openAppSettings", _) =>
            Later(() => AdSettingsDialog.Show(!IsAdTrackingLimited, AllowAdTracking)),
        (AndroidPlugins.NativeUIPluginClass, "displayToast", [string message]) => Later(() => showToast(message)),
        _ => throw new MissingMethodException(className, method),
    });

    /// <summary>
    /// Gives null at once, so it can serve as an arm of the switch; the real answer comes later
    /// through the action.
    /// </summary>
    private static object? Later(Action action)
    {
        MainThread.Post(action);
        return null;
    }

    private static string ReadOrCreateId()
    {
        var path = Path.Combine(App.DataFolder, IdFileName);
        // The text is trimmed, and a file with nothing but white space counts as missing, which
        // leads to a new id.
        if (SafeFile.Read(path, bytes => Encoding.UTF8.GetString(bytes).Trim() is { Length: > 0 } text ? text : null) is { } kept)
        {
            return kept;
        }

        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        SafeFile.Attempt(path, () => SafeFile.Write(path, Encoding.UTF8.GetBytes(id), ownerOnly: true));
        return id;
    }

    /// <summary>
    /// Sets the field as well as the file, so the new choice holds at once. The interpolated bool
    /// gives "True" or "False", the form that the reading side compares with.
    /// </summary>
    private void AllowAdTracking(bool isAllowed)
    {
        isAdTrackingAllowed = isAllowed;
        SafeFile.Attempt(AdTrackingPath, () => SafeFile.Write(AdTrackingPath, $"{isAllowed}"));
    }

    /// <summary>
    /// SHA-256 gives 32 bytes, of which the first 16 fill a Guid. The same device id and purpose
    /// lead to the same result in every run, so rewording a purpose would change that id for
    /// existing players.
    /// </summary>
    private string DeriveId(string purpose) => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(purpose + AndroidId))[..16]).ToString();

    private sealed class Proxy(Func<string, object[], object?> answer) : IAndroidObject
    {
        public object? Call(string method, params object[] arguments) => answer(method, arguments);
    }
}
