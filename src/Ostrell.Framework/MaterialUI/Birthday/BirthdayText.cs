using System.Globalization;

namespace Ostrell.MaterialUI;

/// <summary>Writes a date as the birthday field shows it, and reads it with or without the blanks.</summary>
internal static class BirthdayText
{
    public static string Format(DateTime date) => $"{date.Day:00} / {date.Month:00} / {date.Year:0000}";

    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text?.Replace(" ", "").Replace("/", ""), "ddMMyyyy", CultureInfo.InvariantCulture, default, out var date)
            ? date
            : null;
}
