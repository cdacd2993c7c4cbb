using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Writes dates and delays with translated patterns, such as "Tomorrow at {HH}:{mm}".</summary>
public static class TimePatterns
{
    public static string Format(string key, IFormattable time) =>
        time.ToString(key.Localize().FormatAccoladeToDisplayTsOrDt(), LocalizationManager.Instance.GetCultureInfo());

    public static string MinutesAndSeconds(TimeSpan delay) => Format("text.count_down.ms", delay);

    /// <summary>Fills {0} and {1} with the delay's minutes and seconds, without its hours and never below zero.</summary>
    public static string FormatParts(string format, TimeSpan delay) =>
        string.Format(format, Math.Max(delay.Minutes, 0), Math.Max(delay.Seconds, 0));
}
