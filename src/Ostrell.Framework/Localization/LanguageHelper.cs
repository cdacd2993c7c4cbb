/*
 * Maps an OsLanguage to its code by position, joins code and country into a locale, and looks up
 * the backend id by that locale. The codes are also the keys into the country table, so both must
 * use the same spelling, such as "iw" and "in". Everything here is fixed data and pure lookup,
 * with fallbacks instead of exceptions for unknown input.
 */
namespace Ostrell.Localization;

/// <summary>The tables that give a language its code, its locale, its backend id and its countries.</summary>
public static class LanguageHelper
{
    /// <summary>The country code of a language that is meant for every country.</summary>
    public const string AllCountries = "All";

    // In the order of OsLanguage. "by", "iw", "in" and "sh" are not today's standard, but they are what the backend knows.
    private static readonly string[] codes =
    [
        "af", "ar", "eu", "by", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "iw", "hu", "is",
        "in", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    public static IReadOnlyDictionary<string, string[]> LanguageCountries { get; } = new Dictionary<string, string[]>
    {
        ["af"] = ["ZA"],
        ["ar"] = ["AE", "BH", "DZ", "EG", "IQ", "JO", "KW", "LB", "LY", "MA", "OM", "QA", "SA", "SY", "TN", "YE"],
        ["as"] = ["IN"],
        ["az"] = ["AZ"],
        ["bg"] = ["BG"],
        ["ca"] = ["ES"],
        ["cs"] = ["CZ"],
        ["da"] = ["DK"],
        ["de"] = ["AT", "CH", "DE", "LI", "LU"],
        ["el"] = ["GR"],
        ["en"] = ["GB", "AU", "BZ", "CA", "IE", "IN", "JM", "MY", "NZ", "PH", "SG", "TT", "US", "ZA", "ZW"],
        ["es"] = ["AR", "BO", "CL", "CO", "CR", "DO", "EC", "ES", "GT", "HN", "MX", "NI", "PA", "PE", "PR", "PY", "SV", "US", "UY", "VE"],
        ["et"] = ["EE"],
        ["eu"] = ["ES"],
        ["fi"] = ["FI"],
        ["fo"] = ["FO"],
        ["fr"] = ["FR", "BE", "CA", "CH", "LU", "MC"],
        ["fy"] = ["NL"],
        ["hu"] = ["HU"],
        ["in"] = ["ID"],
        ["is"] = ["IS"],
        ["it"] = ["IT", "CH"],
        ["iw"] = ["IL"],
        ["ja"] = ["JP"],
        ["ko"] = ["KR"],
        ["lt"] = ["LT"],
        ["lv"] = ["LV"],
        ["no"] = ["NO"],
        ["pl"] = ["PL"],
        ["pt"] = ["PT", "BR"],
        ["ro"] = ["RO"],
        ["ru"] = ["RU"],
        ["sh"] = ["CS", "HR"],
        ["sk"] = ["SK"],
        ["sl"] = ["SI"],
        ["sv"] = ["FI", "SE"],
        ["th"] = ["TH"],
        ["tr"] = ["TR"],
        ["uk"] = ["UA"],
        ["vi"] = ["VN"],
        ["zh"] = ["ZA", "CN", "HK", "MO", "SG", "TW"],
    };

    /// <summary>
    /// The enum's number is the index, so a new member needs its code at the same position: 0 gives
    /// "af", 10 gives "en". A number outside 0 to 39 also gives "en".
    /// </summary>
    public static string GetLanguageCode(OsLanguage name) => codes.ElementAtOrDefault((int)name) ?? "en";

    /// <summary>
    /// Only an exact locale matches, with no step back to the bare language: French with no country
    /// gives "fr" and 1, with "CA" 11, but with "BE" 0.
    /// </summary>
    public static int GetLanguageId(OsLanguage languageName, string? countryCode) => GetLocale(languageName, countryCode) switch
    {
        "fr" => 1,
        "en" or "en-UK" => 2,
        "es" => 3,
        "de" => 6,
        "nl" => 7,
        "en-US" => 8,
        "en-AU" => 9,
        "en-CA" => 10,
        "fr-CA" => 11,
        _ => 0,
    };

    /// <summary>
    /// The comparison with AllCountries is case-sensitive: "en" with "All" stays "en", while "all"
    /// would give "en-all".
    /// </summary>
    public static string GetLocale(string languageCode, string? countryCode) =>
        string.IsNullOrWhiteSpace(countryCode) || countryCode == AllCountries ? languageCode : $"{languageCode}-{countryCode}";

    public static string GetLocale(OsLanguage languageName, string? countryCode) => GetLocale(GetLanguageCode(languageName), countryCode);

    /// <summary>
    /// Builds a new list on each call, with AllCountries last: Japanese gives "JP", "All". A
    /// language without an entry, such as the one coded "by", gives "All" alone.
    /// </summary>
    public static List<string> GetCountryCodes(OsLanguage languageName) =>
        [.. LanguageCountries.GetValueOrDefault(GetLanguageCode(languageName), []), AllCountries];
}
