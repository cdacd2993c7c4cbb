using System.Globalization;

namespace Ostrell.MaterialUI;

/// <summary>Writes a date as the birthday field shows it, and reads it with or without the blanks.</summary>
internal static class BirthdayText
{
    public const int DigitCount = 8;

    public static string Format(DateTime date) => $"{date.Day:00} / {date.Month:00} / {date.Year:0000}";

    /// <summary>The digits typed so far in the places of the day, the month and the year, with a dash for each one to come.</summary>
    public static string Typed(string digits)
    {
        var places = digits.PadRight(DigitCount, '–');
        return $"{places[..2]} / {places[2..4]} / {places[4..]}";
    }

    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text?.Replace(" ", "").Replace("/", ""), "ddMMyyyy", CultureInfo.InvariantCulture, default, out var date)
            ? date
            : null;
}
