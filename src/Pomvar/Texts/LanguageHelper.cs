using System.Globalization;

namespace Pomvar;

/// <summary>Turns the system's language into a two-letter code and a culture.</summary>
public static class LanguageHelper
{
    public static string Get2LetterISOCodeFromSystemLanguage() =>
        Ostrell.Localization.LanguageHelper.GetLanguageCode(DeviceLocale.Language);

    /// <exception cref="CultureNotFoundException">No culture goes by the name of the system's language.</exception>
    public static CultureInfo GetCurrentCultureInfo()
    {
        var name = DeviceLocale.Language.ToString();
        var culture = CultureInfo.GetCultures(CultureTypes.AllCultures).FirstOrDefault(culture => culture.EnglishName == name)
            ?? throw new CultureNotFoundException($"No culture is named {name}.");
        return CultureInfo.CreateSpecificCulture(culture.TwoLetterISOLanguageName);
    }
}
