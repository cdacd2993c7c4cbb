using System.Globalization;
using System.Text.Json;

namespace Pomvar;

/// <summary>The game's built-in languages and texts: for each language a folder of flat JSON files, one for each area.</summary>
public static class GameTexts
{
    /// <summary>English comes first, since the first language stands in for a text that another lacks.</summary>
    internal static IEnumerable<Language> Languages =>
    [
        // Vouchers, winners and filters always put the day first, so every other date must too.
        new(OsLanguage.English) { CultureInfo = CultureInfo.GetCultureInfo("en-GB") },
        new(OsLanguage.French),
    ];

    /// <summary>Offers the languages and their texts to the localization manager; call it before anything is translated.</summary>
    public static void Register()
    {
        Resources.Register(LocalizationManager.ConfigPath, () => new LocalizationConfig { Languages = [.. Languages] });
        Resources.Register(LocalizationData.ResourcePath, ReadTable);
    }

    internal static IEnumerable<(string File, string Key, string Text)> Read(Language language)
    {
        var assembly = typeof(GameTexts).Assembly;
        var folder = $"Texts/{language.LanguageCode}";
        foreach (var file in assembly.GetManifestResourceNames().Where(name => name.StartsWith(folder, StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(file)!;
            using var json = JsonDocument.Parse(stream);
            foreach (var member in json.RootElement.EnumerateObject())
            {
                yield return (file, member.Name, member.Value.GetString()!);
            }
        }
    }

    private static LocalizationData ReadTable()
    {
        var items =
            from language in Languages
            from entry in Read(language)
            group new TranslationData(language.LanguageId, entry.Text) by entry.Key into texts
            select new LocalizationDataItem(texts.Key, [.. texts]);
        return new() { Translations = [.. items] };
    }
}
