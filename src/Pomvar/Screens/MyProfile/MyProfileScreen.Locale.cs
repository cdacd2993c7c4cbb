/*
 * Fills the country and language drop-downs and applies a newly chosen language to the game. The
 * two code lists run parallel to the options of their boxes, so a box's index finds the code
 * behind the translated text. CheckLanguage switches the language and boots again, after which
 * TranslateLists rebuilds both boxes in the new language. RestoreProfileLanguage undoes the switch
 * when the player leaves without saving.
 */
namespace Pomvar;

// The two drop-downs. A language is the whole game's as soon as it is chosen, and the account's only once it is saved.
public sealed partial class MyProfileScreen
{
    private const string OtherCountries = "INTL";

    private SelectBox dropdownCountry = null!;
    private SelectBox dropdownLanguages = null!;
    private List<string> shownCountryCodes = [];
    private List<OsLanguage> shownLanguageNames = [];

    private static LocalizationManager Localization => LocalizationManager.Instance;

    private string? SelectedCountryCode => shownCountryCodes.ElementAtOrDefault(dropdownCountry.Index);

    /// <summary>
    /// One language name can stand for several languages, and the selected country helps to tell
    /// them apart.
    /// </summary>
    private Language? SelectedLanguage =>
        Localization.GetLanguage(shownLanguageNames.ElementAtOrDefault(dropdownLanguages.Index), SelectedCountryCode);

    private static string NameCountry(string code) => $"country.{code}".Localize();

    private static void List(SelectBox box, IEnumerable<string> options, int index, int fallbackIndex)
    {
        box.Options = [.. options];
        // With the wanted entry missing (-1) and the fallback at 3, entry 3 is selected; with both
        // missing, the first. No change is notified, so filling a box does not set off its
        // callback.
        box.SetIndexWithoutNotify(index >= 0 ? index : Math.Max(fallbackIndex, 0));
    }

    private static void RestoreProfileLanguage()
    {
        if (Localization.SetCurrentLanguage(Profile.LanguageId))
        {
            ApiManager.ClearBootCache();
        }
    }

    private void ListLanguages(OsLanguage? selected)
    {
        shownLanguageNames = [.. Localization.GetLanguages().Select(language => language.LanguageName).Distinct()];
        var options = shownLanguageNames.Select(name => $"lang.{name}".Localize());
        List(dropdownLanguages, options, Find(selected), Find(Localization.GetDefaultLanguage()?.LanguageName));

        int Find(OsLanguage? wanted) => shownLanguageNames.FindIndex(name => name == wanted);
    }

    private void ListCountries(string? selected)
    {
        // Codes with the same translated name appear once, under the first of them.
        shownCountryCodes = [.. ApplicationManager.Instance.Data.CountryList.DistinctBy(NameCountry)];
        List(dropdownCountry, shownCountryCodes.Select(NameCountry), Find(selected), Find(OtherCountries));

        int Find(string? wanted) => shownCountryCodes.FindIndex(code => code.Equals(wanted, StringComparison.OrdinalIgnoreCase));
    }

    private void CheckLanguage()
    {
        // The reboot happens only if SetCurrentLanguage reports true.
        if (SelectedLanguage is { } language && Localization.SetCurrentLanguage(language.LanguageId))
        {
            ApplicationManager.Instance.Boot(UnlessLeft(TranslateLists), refreshData: false, forceLanguageId: language.LanguageId);
        }
    }

    private void TranslateLists()
    {
        // The selection is read from the old lists before each is rebuilt, which is how it
        // survives the translation.
        ListLanguages(SelectedLanguage?.LanguageName);
        ListCountries(SelectedCountryCode);
        RunFieldRules();
    }
}
