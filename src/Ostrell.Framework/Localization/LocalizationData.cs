/*
 * Keeps a list of keyed items with one text per language id, and answers lookups by scanning for
 * the first item with the key. A null language or one with id 0 counts as no language, so reads
 * give null and writes do nothing. Removal and renaming work on the position that IndexOf finds,
 * and do nothing when it finds none.
 */
namespace Ostrell.Localization;

/// <summary>The translation table that ships with the app.</summary>
public sealed class LocalizationData
{
    public const string ResourcePath = "Localization/LocalizationData";

    public List<LocalizationDataItem> Translations { get; init; } = [];

    public static LocalizationData? GetAsset() => Resources.Load<LocalizationData>(ResourcePath);

    /// <summary>The first item with that key; an empty item when there is none.</summary>
    public LocalizationDataItem GetItem(string key) => Translations.Find(item => item.Key == key) ?? new(null, []);

    public string? GetTranslation(Language? language, string key) =>
        language is { LanguageId: not 0 and var id } ? GetItem(key).GetTranslation(id) : null;

    public Dictionary<string, string?>? GetTranslations(Language? language)
    {
        if (language is not { LanguageId: not 0 and var id })
        {
            return null;
        }

        var texts = new Dictionary<string, string?>(Translations.Count);
        foreach (var item in Translations)
        {
            if (item.Key is { } key)
            {
                // TryAdd keeps the first of two items with the same key, which is the one GetItem
                // would find.
                texts.TryAdd(key, item.GetTranslation(id));
            }
        }

        return texts;
    }

    public void SetTranslation(Language? language, string? key, string? value)
    {
        if (language is not { LanguageId: not 0 and var id } || string.IsNullOrEmpty(key))
        {
            return;
        }

        var item = GetItem(key);
        if (item.Key is null)
        {
            // The empty item from GetItem is not in the list, so a text set on it would be lost.
            Translations.Add(item = new(key, []));
        }

        item.SetTranslation(id, value ?? "");
    }

    public void RemoveTranslation(string key)
    {
        if (IndexOf(key) is >= 0 and var index)
        {
            Translations.RemoveAt(index);
        }
    }

    public void RenameKey(string oldKey, string newKey)
    {
        if (oldKey != "" && newKey != "" && IndexOf(oldKey) is >= 0 and var index)
        {
            // The copy shares the old item's list of texts and takes its place in the table.
            Translations[index] = Translations[index] with { Key = newKey };
        }
    }

    private int IndexOf(string key) => Translations.FindIndex(item => item.Key == key);
}
