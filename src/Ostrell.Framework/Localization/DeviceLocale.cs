using System.Globalization;

namespace Ostrell.Localization;

/// <summary>The language and the region that the player's system is set to.</summary>
public static class DeviceLocale
{
    /// <summary>The system's own culture, which the app's switch to the invariant culture leaves alone.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InstalledUICulture;

    public static OsLanguage Language => Culture.TwoLetterISOLanguageName switch
    {
        "be" => OsLanguage.Belarusian,
        "he" => OsLanguage.Hebrew,
        "hi" => OsLanguage.Hindi,
        "id" => OsLanguage.Indonesian,
        "nb" or "nn" => OsLanguage.Norwegian,
        "sr" or "hr" or "bs" => OsLanguage.SerboCroatian,
        var code => Enum.GetValues<OsLanguage>().FirstOrDefault(name => LanguageHelper.GetLanguageCode(name) == code, OsLanguage.Unknown),
    };

    /// <summary>The upper-case region code; empty when the system names none.</summary>
    public static string CountryCode => Culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    /// <summary>The ISO code of the region's currency; empty when the system names no region.</summary>
    public static string CurrencyCode => LocalizationManager.CurrencyOf(Culture) ?? "";
}
