using System.Globalization;

namespace Pomvar;

/// <summary>Reads the labels and the tag lists that the backend writes for prizes and offers.</summary>
internal static class PrizeText
{
    /// <summary>The label with the amount in place of {0}. One with a stray brace is shown as it came.</summary>
    public static string FormatLabel(string? rawLabel, float amount)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, rawLabel ?? "", amount);
        }
        catch (FormatException)
        {
            return rawLabel!;
        }
    }

    public static List<string> ParseTags(string? source) =>
        [.. (source ?? "").Replace(" ", "").Split(',').Where(tag => !string.IsNullOrWhiteSpace(tag))];
}
