using System.Globalization;
using Ostrell.Api;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Reads answers of the backend, which sends many numbers as text. What is absent or malformed gives the fallback.</summary>
public static class WireValues
{
    /// <summary>False when the call failed, or its body is not the expected record.</summary>
    public static bool TryRead<T>(this IApiResponse response, out T data)
        where T : struct
    {
        data = default;
        return response.IsSuccess && response.TryGetData(out data);
    }

    public static int ToInt(this string? text, int fallback = 0) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float ToFloat(this string? text, float fallback = 0) => (float)text.ToDouble(fallback);

    public static double ToDouble(this string? text, double fallback = 0) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : fallback;

    public static DateTime ToLocalDate(this double unixSeconds) => DateTime.UnixEpoch.FromUnixTimestamp(unixSeconds);

    public static string? NullIfEmpty(this string? text) => string.IsNullOrEmpty(text) ? null : text;

    public static string? NullIfBlank(this string? text) => string.IsNullOrWhiteSpace(text) ? null : text;

    public static string ToFlag(this bool value) => value ? "Y" : "N";
}
