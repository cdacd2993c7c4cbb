using System.Globalization;

namespace Ostrell.Localization;

public partial class LocalizationManager
{
    public string Localize(string? key, params object?[]? parameters) => Localize(key, currentLanguage, parameters);

    /// <summary>Mind that a text as the second argument is a plural key; <see cref="LocalizationExtension"/> has no such trap.</summary>
    public string Localize(string? key, string? pluralKey, params object?[]? parameters) =>
        Localize(key, pluralKey, currentLanguage, parameters);

    public string Localize(string? key, string? pluralKey, Language? targetLanguage, params object?[]? parameters) =>
        Localize(!string.IsNullOrEmpty(pluralKey) && FirstNumber(parameters) > 1 ? pluralKey : key, targetLanguage, parameters);

    /// <summary>Without parameters the text comes back unformatted, so that a translation may itself be a pattern.</summary>
    public string Localize(string? key, Language? targetLanguage, params object?[]? parameters)
    {
        if (string.IsNullOrEmpty(key) || targetLanguage is null)
        {
            return GetDefaultTranslationValue(key);
        }

        var text = targetLanguage.GetTranslation(key)
            ?? GetBaseLanguage(targetLanguage)?.GetTranslation(key)
            ?? languages.FirstOrDefault()?.GetTranslation(key)
            ?? GetDefaultTranslationValue(key);
        return parameters is null or [] ? text : Format(text, parameters);
    }

    public string GetDefaultTranslationValue(string? key) => Config.DefaultBehaviour switch
    {
        LocalizeDefaultBehaviour.CustomString => Config.CustomDefaultString,
        LocalizeDefaultBehaviour.EmptyString => "",
        _ => key ?? "",
    };

    /// <summary>Whether the language itself has the text; fallbacks don't count.</summary>
    public bool HasLocalization(string? key, Language? targetLanguage = null) =>
        !string.IsNullOrEmpty(key) && (targetLanguage ?? currentLanguage)?.GetTranslation(key) is not null;

    /// <summary>Whether a lookup, fallbacks included, gives anything but a blank or the key.</summary>
    public bool HasLocalization2(string? key) => Localize(key) is var text && !string.IsNullOrWhiteSpace(text) && text != key;

    private static float? FirstNumber(object?[]? parameters)
    {
        foreach (var parameter in parameters ?? [])
        {
            var text = Convert.ToString(parameter, CultureInfo.InvariantCulture);
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                return number;
            }
        }

        return null;
    }

    private static string Format(string text, object?[] parameters)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, parameters);
        }
        catch (FormatException failure)
        {
            Log.Error(failure);
            return text;
        }
    }

    private Language? GetBaseLanguage(Language language) =>
        language.CountryCode is null or LanguageHelper.AllCountries ? null : GetLanguage(language.LanguageName, null);
}
