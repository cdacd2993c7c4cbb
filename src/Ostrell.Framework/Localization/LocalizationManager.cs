/*
 * Loads the configured languages, picks one as current and tells listeners when it changes.
 * Instance creates the manager on first use and calls Reset, which loads the config and then
 * selects a language, an order that matters because the selection searches the loaded list. Each
 * change goes through SetCurrentLanguage, which stores the id in the preferences for the next run
 * and raises the events. The lookups in the other parts of the class read the same language list,
 * current language and Config.
 */
namespace Ostrell.Localization;

/// <summary>Holds the languages on offer and the current one, and turns keys into the texts the player reads.</summary>
public partial class LocalizationManager
{
    public const string ConfigPath = "Localization/LocalizationConfig";
    public const string LanguagePrefKey = "_saved_language_";

    private static LocalizationManager? instance;

    private List<Language> languages = [];
    private Language? currentLanguage;
    /// <summary>
    /// Starts at -1 so that version 0, the config's default, still counts as not loaded.
    /// </summary>
    private int loadedFilesVersion = -1;

    public static event Action<OsLanguage>? OnSystemLanguageChanged;

    /// <summary>Raised after a change of language, and when a downloaded file has brought new texts for the current one.</summary>
    public event Action? OnLanguageChanged;

    public static LocalizationManager Instance
    {
        get
        {
            if (instance is null)
            {
                // Stored before the reset, whose announcement reaches listeners that ask for the manager.
                instance = new();
                instance.Reset();
            }

            return instance;
        }
    }

    public LocalizationConfig Config { get; protected set; } = new();

    public void Reset()
    {
        LoadConfig();
        SetDefaultLanguage();
    }

    public void Refresh() => Reset();

    public virtual void LoadConfig()
    {
        // Without a config resource, English alone is on offer.
        Config = Resources.Load<LocalizationConfig>(ConfigPath) ?? new() { Languages = [new(OsLanguage.English)] };
        // Starting from an empty list lets AddLanguage take the configured languages anew instead
        // of skipping them as known ids.
        languages = [];
        Config.Languages.ForEach(AddLanguage);
    }

    public IReadOnlyList<Language> GetLanguages() => languages;

    public Language? GetCurrentLanguage() => currentLanguage;

    public Language? GetDefaultLanguage() => GetDeviceLanguage() ?? languages.FirstOrDefault();

    public virtual Language? GetDeviceLanguage() => GetLanguage(GetDeviceLanguageName(), GetDeviceCountryCode());

    public virtual string GetDeviceLocale() => LanguageHelper.GetLocale(GetDeviceLanguageName(), GetDeviceCountryCode());

    public virtual string GetDeviceCountryCode() => DeviceLocale.CountryCode;

    public virtual OsLanguage GetDeviceLanguageName() => DeviceLocale.Language;

    /// <summary>The language of exactly that country, else the first one of that name.</summary>
    public Language? GetLanguage(OsLanguage languageName, string? countryCode) =>
        languages.Find(language => language.LanguageName == languageName && language.CountryCode == countryCode)
        ?? languages.Find(language => language.LanguageName == languageName);

    public void AddLanguage(Language language)
    {
        // A language whose id is already listed is ignored, so lookups by id stay unambiguous.
        if (FindLanguage(language.LanguageId) is null)
        {
            languages.Add(language);
            language.Reset();
        }
    }

    public void RemoveLanguage(int languageId) => RemoveLanguage(FindLanguage(languageId));

    public void RemoveLanguage(Language? language)
    {
        if (language is null || !languages.Remove(language))
        {
            return;
        }

        language.Unload();
        if (language == currentLanguage)
        {
            // The language has left the list by now, so its saved id finds nothing and the
            // device's language or the first one takes over.
            SetDefaultLanguage();
        }
    }

    /// <summary>Selects the language chosen in an earlier run, else the device's, else the first.</summary>
    public void SetDefaultLanguage()
    {
        var savedId = Preferences.GetInt(LanguagePrefKey);
        // Only an id above 0 counts as a saved choice, and one that is no longer listed falls
        // through to the default too.
        SetCurrentLanguage((savedId > 0 ? FindLanguage(savedId) : null) ?? GetDefaultLanguage());
    }

    public bool SetCurrentLanguage(int languageId) => SetCurrentLanguage(FindLanguage(languageId));

    public bool SetCurrentLanguage(Language? language)
    {
        // False means that nothing was changed, saved or announced.
        if (language is null || language == currentLanguage)
        {
            return false;
        }

        if (Config.VerboseLogging)
        {
            Log.Info($"LocalizationManager - SetCurrentLanguage() name={language.GetLocale()}");
        }

        // Set before the events are raised, so that listeners who translate their texts again
        // already get the new language.
        currentLanguage = language;
        Preferences.SetInt(LanguagePrefKey, language.LanguageId);
        DispatchLanguageChanged();
        return true;
    }

    public void DispatchLanguageChanged()
    {
        // Listeners of this manager hear first, then those of the static event, which needs a
        // language to pass on.
        OnLanguageChanged?.Invoke();
        if (currentLanguage is not null)
        {
            OnSystemLanguageChanged?.Invoke(currentLanguage.LanguageName);
        }
    }

    /// <summary>Starts the download of every language's translation file, once for each version.</summary>
    public void LoadExternalFiles(bool overrideValues)
    {
        var (url, version) = (Config.ExternalFilesUrl, Config.ExternalFilesVersion);
        // A null or empty address, or one that doesn't start with lower-case "http", ends here
        // without marking the version, so a later call can still load it once an address is set.
        if (version == loadedFilesVersion || url?.StartsWith("http", StringComparison.Ordinal) != true)
        {
            return;
        }

        foreach (var language in languages)
        {
            language.LoadExternalFile(url.Replace("{0}", language.GetFileName()).Replace("{1}", $"{version}"), overrideValues);
        }

        // Marked once the downloads are started, so a further call with the same version starts
        // none.
        loadedFilesVersion = version;
    }

    private Language? FindLanguage(int languageId) => languages.Find(language => language.LanguageId == languageId);
}
