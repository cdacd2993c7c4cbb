/*
 * Sets up the localization of an app under test from a few tuples. Install fills a table,
 * registers it and the list of languages as resources, sets the device culture, and only then asks
 * for the manager.
 */
using System.Globalization;
using Ostrell.Localization;

namespace Zintor.TestHost;

/// <summary>Gives a test's app English, French and Canadian French, with texts of the test's choosing.</summary>
public static class Texts
{
    /// <summary>
    /// The ids by which the tuples given to Install name their language.
    /// </summary>
    public const int French = 1;
    public const int English = 2;
    public const int Canadian = 11;

    public static LocalizationManager Install(string device, params (int Language, string Key, string Text)[] texts)
    {
        var table = new LocalizationData();
        foreach (var (language, key, text) in texts)
        {
            table.SetTranslation(new Language { LanguageId = language }, key, text);
        }

        // Canadian French shares its OsLanguage with French, so it needs an id and a country code
        // of its own to be told apart.
        List<Language> languages = [new(), new(OsLanguage.French), new(OsLanguage.French) { LanguageId = Canadian, CountryCode = "CA" }];
        Resources.Register(LocalizationManager.ConfigPath, () => new LocalizationConfig { Languages = languages });
        Resources.Register(LocalizationData.ResourcePath, () => table);
        DeviceLocale.Culture = CultureInfo.GetCultureInfo(device);
        return LocalizationManager.Instance;
    }
}
