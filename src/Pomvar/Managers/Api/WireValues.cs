using System.Globalization;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Reads the values of the backend, which sends many numbers as text. What is absent or malformed gives the fallback.</summary>
public static class WireValues
{
    /// <summary>The year 9000: far enough from the calendar's end for any time zone and delay to be added.</summary>
    private const double LatestUnixSeconds = 221_845_392_000;

    public static int ToInt(this string? text, int fallback = 0) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float ToFloat(this string? text, float fallback = 0) => (float)text.ToDouble(fallback);

    public static double ToDouble(this string? text, double fallback = 0) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : fallback;

    /// <summary>A time that no calendar holds, such as one sent in milliseconds, reads as absent.</summary>
    public static DateTime ToLocalDate(this double unixSeconds) =>
        DateTime.UnixEpoch.FromUnixTimestamp(unixSeconds is >= 0 and <= LatestUnixSeconds ? unixSeconds : 0);

    public static string? NullIfEmpty(this string? text) => string.IsNullOrEmpty(text) ? null : text;

    public static string? NullIfBlank(this string? text) => string.IsNullOrWhiteSpace(text) ? null : text;

    public static string ToFlag(this bool value) => value ? "Y" : "N";
}
