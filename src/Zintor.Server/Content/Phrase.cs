/*
 * Pairs an English text with a French one, and writes numbers, euros and percentages in the style
 * of each language.
 */
using System.Globalization;

namespace Zintor.Server;

/// <summary>A text in both languages.</summary>
internal sealed record Phrase(string English, string French)
{
    public string this[Language language] => language == Language.French ? French : English;

    public static Phrase Number(int value)
    {
        var grouped = value.ToString("N0", CultureInfo.InvariantCulture);
        // 1000000 becomes "1,000,000" in English and "1 000 000" in French, with no-break spaces.
        return new(grouped, grouped.Replace(',', '\u00A0'));
    }

    public static Phrase Euros(int amount)
    {
        var number = Number(amount);
        return new($"€{number.English}", $"{number.French}\u00A0€");
    }

    public static Phrase Percent(int share) => new($"{share}%", $"{share}\u00A0%");
}
