namespace Ostrell.Localization;

/// <summary>A text in the language whose id is <paramref name="Lang"/>.</summary>
public readonly record struct TranslationData(int Lang, string? Value);

/// <summary>One key of the built-in table, with its text in each language.</summary>
public sealed record LocalizationDataItem(string? Key, List<TranslationData> Translations)
{
    public string? GetTranslation(int languageId) => Translations.Find(text => text.Lang == languageId).Value;

    public void SetTranslation(int languageId, string value)
    {
        if (Translations.FindIndex(text => text.Lang == languageId) is >= 0 and var index)
        {
            Translations[index] = new(languageId, value);
        }
        else
        {
            Translations.Add(new(languageId, value));
        }
    }
}
