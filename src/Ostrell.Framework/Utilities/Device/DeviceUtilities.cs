using System.Security.Cryptography;
using System.Text;

namespace Ostrell.Utilities;

/// <summary>What the app knows of the device: its identifiers, its description and the user agent.</summary>
public static class DeviceUtilities
{
    private const string DeviceIdKey = "deviceId";
    private const string MacAddressFile = "/sys/class/net/wlan0/address";
    private const float LargestPhoneInches = 6.5f;

    private static bool isTrackingEnabled = true;

    /// <summary>The machine that the app runs on.</summary>
    public static DeviceInfo Device { get; set; } = new();

    /// <summary>Empty until <see cref="RequestAdvertisingIdentifierAsync"/> has succeeded.</summary>
    public static string AdvertisingID { get; set; } = "";

    /// <summary>The id once it has been made, without making it.</summary>
    public static string? KnownDeviceId => Preferences.GetString(DeviceIdKey) is { Length: > 0 } stored ? stored : null;

    /// <summary>32 upper-case hexadecimal digits that identify this installation, and so its guest account.</summary>
    public static string GetDeviceId()
    {
        if (Preferences.GetString(DeviceIdKey) is { Length: > 0 } stored)
        {
            return stored;
        }

        var source = AndroidPlugins.Bridge.AndroidId is { Length: > 0 } androidId
            ? androidId
            : (ReadMacAddress() ?? Guid.NewGuid().ToString()).Replace(":", "");
        var id = GetMd5Hash(source);
        Preferences.SetString(DeviceIdKey, id);
        return id;
    }

    /// <summary>The upper-case MD5 digest of the text as ASCII, in which any other character counts as "?".</summary>
    public static string GetMd5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    public static int GetAndroidSdkLevel() => AndroidPlugins.Bridge.SdkLevel;

    public static string GetDeviceInfoJson() => Json.Serialize(new
    {
        os = Device.OperatingSystem,
        platform = Device.Platform,
        screenWidth = (int)Device.ScreenSize.X,
        screenHeight = (int)Device.ScreenSize.Y,
        screenDpi = Device.ScreenDpi,
        sdkVersion = App.Version,
        deviceName = Device.Name,
        deviceVersion = Device.Model,
        cpu = Device.Processor,
        memory = Device.MemoryMegabytes,
    });

    public static bool HasNotch() => Device.SafeAreaSize != Device.ScreenSize;

    public static bool IsTablet() => Device.Platform switch
    {
        "Android" => (Device.ScreenSize / Device.ScreenDpi).Length() > LargestPhoneInches,
        "iOS" => Device.Model.Contains("iPad"),
        _ => false,
    };

    public static string GetUserAgent()
    {
        var engineVersion = typeof(Component).Assembly.GetName().Version?.ToString(3);
        var agent = $"OstrellPlayer/{engineVersion} (OstrellWebRequest/1.0, libcurl/7.52.0-DEV)"
            + $" / {Device.OperatingSystem} / android / {Device.Model}";

        // A header holds nothing but ASCII.
        return Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(agent));
    }

    public static void LogMemory()
    {
        var allocated = GC.GetTotalMemory(forceFullCollection: false);
        var reserved = Math.Max(allocated, GC.GetGCMemoryInfo().TotalCommittedBytes);
        Log.Info($"Memory Allocated={allocated >> 20}Mb Reserved={reserved >> 20}Mb Unused={(reserved - allocated) >> 20}Mb");
    }

    public static string? GetAndroidLaunchParameter(string? key, string? defaultValue = null) =>
        !string.IsNullOrEmpty(key) && AndroidPlugins.Bridge.GetLaunchExtra(key) is { Length: > 0 } extra ? extra : defaultValue;

    /// <summary>Calls back before it returns, with the id, whether tracking is allowed, and the failure's message if any.</summary>
    public static void RequestAdvertisingIdentifierAsync(Action<string, bool, string?>? callback = null)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(AdvertisingID))
            {
                var (id, isLimited) = AndroidPlugins.Bridge.GetAdvertisingIdInfo();
                AdvertisingID = id ?? throw new InvalidOperationException("The system has no advertising id.");
                isTrackingEnabled = !isLimited;
            }
        }
        catch (Exception failure)
        {
            callback?.Invoke(AdvertisingID, false, failure.Message);
            return;
        }

        callback?.Invoke(AdvertisingID, isTrackingEnabled, null);
    }

    private static string? ReadMacAddress()
    {
        try
        {
            return File.ReadLines(MacAddressFile).FirstOrDefault();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
