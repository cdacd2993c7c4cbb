/*
 * Holds what is known about the app and the device's location, with defaults that serve until
 * other values are set. Country and region start from the stored preferences, and the API calls
 * send that country along. The FAQ addresses are looked up by language on each read, so they
 * follow a change of language.
 */
namespace Pomvar;

/// <summary>What the boot answer tells about the app and about where the device is.</summary>
public sealed class AppData
{
    internal const string IpCountryKey = "IpCountry";
    internal const string IpRegionKey = "IpRegion";
    internal const string IpCountryTsKey = "IpCountryTs";
    internal const string LastIpKey = "lastIp";

    /// <summary>The season that the backend names.</summary>
    public enum Theme
    {
        Default,
        Xmas,
        Halloween,
        Easter,
        Valentine,
    }

    public Theme CurrentTheme { get; set; }

    public string? SplashImageUrl { get; set; }

    public List<string> CountryList { get; set; } = ["INTL"];

    /// <summary>
    /// Read from the preferences once, when the object is made. Setting it later does not write it
    /// back.
    /// </summary>
    public string? IpCountry { get; set; } = Preferences.GetString(IpCountryKey);

    public string? IpRegion { get; set; } = Preferences.GetString(IpRegionKey);

    public string? IpCountryLabel { get; set; }

    public bool IpAllowed { get; set; }

    public Dictionary<int, string>? FaqVideoUrlByLanguage { get; set; } = [];

    public Dictionary<int, string>? FaqVideoSrtUrlByLanguage { get; set; } = [];

    public string? FaqVideoUrl => InBestLanguage(FaqVideoUrlByLanguage);

    public string? FaqSubtitleUrl => InBestLanguage(FaqVideoSrtUrlByLanguage);

    /// <summary>
    /// Tries the current language, then the default one. With current 3, default 1 and an entry
    /// only for 1, the entry for 1 is returned; with neither, null. An empty text counts as found.
    /// </summary>
    private static string? InBestLanguage(Dictionary<int, string>? urls)
    {
        return In(LocalizationManager.Instance.GetCurrentLanguage()) ?? In(LocalizationManager.Instance.GetDefaultLanguage());

        // A missing language, map or entry gives null, which lets the fallback go on.
        string? In(Language? language) => language is null ? null : urls?.GetValueOrDefault(language.LanguageId);
    }
}
