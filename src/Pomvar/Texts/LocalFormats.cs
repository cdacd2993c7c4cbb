using System.Globalization;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Writes numbers and dates as the player's language does.</summary>
public static class LocalFormats
{
    private static CultureInfo Culture => LocalizationManager.Instance.GetCultureInfo();

    /// <summary>Such as "12,480".</summary>
    public static string InFull<T>(this T number)
        where T : INumber<T> => number.ToString("N0", Culture);

    /// <summary>Such as "12K".</summary>
    public static string InShort(this int number) => number.KiloFormat(Culture);

    public static string AsDay(this DateTime date) => date.ToString("d", Culture);

    public static string AsDayAndTime(this DateTime date) => date.ToString("g", Culture);
}
