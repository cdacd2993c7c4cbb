/*
 * Holds the identity of a language and a dictionary of its texts, which is filled from
 * LocalizationData the first time a text is needed. Every change goes through that same
 * dictionary, so loaded, downloaded and single texts mix, and overrideValue decides who wins on a
 * shared key. JSON is parsed completely before merging starts. A finished download also tells
 * LocalizationManager to refresh when this language is the current one.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Localization;

/// <summary>One language on offer, with its texts: the built-in ones, then whatever is downloaded or injected over them.</summary>
public class Language(OsLanguage languageName)
{
    private LocalizationData? data;
    /// <summary>
    /// Null means not loaded yet. Merged texts live only here, so Unload discards them too.
    /// </summary>
    private Dictionary<string, string?>? translations;

    public Language()
        : this(OsLanguage.English)
    {
    }

    /// <summary>The backend's id of the language; 0 is none.</summary>
    public int LanguageId { get; set; } = LanguageHelper.GetLanguageId(languageName, null);

    public OsLanguage LanguageName { get; set; } = languageName;

    public string LanguageCode { get; set; } = LanguageHelper.GetLanguageCode(languageName);

    /// <summary>
    /// Set it before CultureInfo is first read, because that result is kept. LanguageId does not
    /// follow it: English starts with id 2 and keeps it when this becomes "US".
    /// </summary>
    public string? CountryCode { get; set; }

    /// <summary>That of the locale, unless the language is given another.</summary>
    public CultureInfo CultureInfo { get => field ??= CreateCulture(); init; }

    public string GetLocale() => LanguageHelper.GetLocale(LanguageCode, CountryCode);

    /// <summary>
    /// English with "US" gives "EnglishUS"; with no country, or with AllCountries, just "English".
    /// </summary>
    public string GetFileName() => $"{LanguageName}{(CountryCode == LanguageHelper.AllCountries ? "" : CountryCode)}";

    public virtual LocalizationData? GetData() => data ??= LocalizationData.GetAsset();

    public void Reset()
    {
        // Dropping the data as well makes the next lookup fetch the asset again, whereas Unload
        // alone rebuilds the texts from the data already held.
        data = null;
        Unload();
    }

    public void Unload() => translations = null;

    /// <summary>
    /// When there is no data, an empty dictionary is kept, so texts can still be added and lookups
    /// give null.
    /// </summary>
    public Dictionary<string, string?> GetTranslations() => translations ??= GetData()?.GetTranslations(this) ?? [];

    public string? GetTranslation(string key) => GetTranslations().GetValueOrDefault(key);

    public void SetTranslation(string key, string? value, bool overrideValue)
    {
        // A key that is present with a null value counts as missing and is filled even without
        // overriding.
        if (overrideValue || GetTranslation(key) is null)
        {
            GetTranslations()[key] = value;
        }
    }

    /// <summary>Merges a flat JSON object of texts: all of it, or nothing when it is malformed.</summary>
    public void AddTranslations(string? jsonValues, bool overrideValues)
    {
        if (string.IsNullOrEmpty(jsonValues))
        {
            return;
        }

        try
        {
            // ParseTexts returns only once the whole input is read, so a failure leaves the
            // dictionary untouched.
            AddTranslations(ParseTexts(jsonValues), overrideValues);
        }
        catch (JsonException failure)
        {
            Log.Error(failure);
        }
    }

    public void AddTranslations(IReadOnlyDictionary<string, string> newEntries, bool overrideValues)
    {
        foreach (var (key, text) in newEntries)
        {
            SetTranslation(key, text, overrideValues);
        }
    }

    public void RemoveTranslation(string key) => GetTranslations().Remove(key);

    public void RenameKey(string oldKey, string newKey)
    {
        var texts = GetTranslations();
        // The order matters: Remove runs only when the new key is free, so a clash leaves both
        // texts as they were.
        if (!texts.ContainsKey(newKey) && texts.Remove(oldKey, out var text))
        {
            texts[newKey] = text;
        }
    }

    public void LoadTextFile(bool overrideValues) =>
        AddTranslations(Resources.Load<string>($"Localization/{GetFileName()}"), overrideValues);

    /// <summary>Downloads a translation file and merges it; texts on screen refresh when this is the current language.</summary>
    public virtual void LoadExternalFile(string url, bool overrideValues)
    {
        if (url.TryParseWebUrl(out var uri))
        {
            HttpTransfer.Get(uri).Send(download => MergeExternalFile(download, overrideValues));
        }
        else
        {
            WarnOfFailedDownload("Not a web address");
        }
    }

    private static Dictionary<string, string> ParseTexts(string json)
    {
        // A text that looks like a date must stay as it was written.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        // Values become strings whatever their JSON type: 1.5 gives "1.5" under any system
        // culture, and a nested object gives its compact JSON. One null rejects the whole file. Of
        // two members with the same name the later wins, as JObject has already merged them.
        return JObject.Load(reader).Properties().ToDictionary(member => member.Name, member => member.Value switch
        {
            JValue { Value: null } => throw new JsonException($"The translation of {member.Name} is null."),
            JValue value => value.ToString(CultureInfo.InvariantCulture),
            var nested => nested.ToString(Formatting.None),
        });
    }

    private void MergeExternalFile(HttpTransfer download, bool overrideValues)
    {
        // Takes over disposal of the transfer, on the failure path as well.
        using var finished = download;
        if (!finished.IsSuccess)
        {
            WarnOfFailedDownload(finished.Error);
            return;
        }

        AddTranslations(finished.Text, overrideValues);
        var manager = LocalizationManager.Instance;
        // Compared by id, not by reference, so another Language object with the same id also
        // triggers the refresh.
        if (manager.GetCurrentLanguage()?.LanguageId == LanguageId)
        {
            manager.DispatchLanguageChanged();
        }
    }

    private void WarnOfFailedDownload(string? error) => Log.Warning($"Language - LoadExternalFile() locale={GetLocale()} error={error}");

    private CultureInfo CreateCulture()
    {
        try
        {
            return CultureInfo.CreateSpecificCulture(GetLocale());
        }
        catch (CultureNotFoundException)
        {
            // A locale the runtime does not accept still gets a usable culture, so CultureInfo is
            // never null.
            return CultureInfo.InvariantCulture;
        }
    }
}
