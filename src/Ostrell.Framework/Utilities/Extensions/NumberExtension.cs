using System.Globalization;

namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Counts and amounts as text. A null culture means the current one.</summary>
public static class NumberExtension
{
    /// <summary>The count cut (never rounded) to thousands from 10,000 and to millions from 10,000,000.</summary>
    public static string KiloFormat(this int num, CultureInfo? ci = null) => num switch
    {
        >= 10_000_000 => (num / 1_000_000).ToString("#,0M", ci),
        >= 10_000 => (num / 1_000).ToString("#,0K", ci),
        _ => num.ToString("#,0", ci),
    };

    /// <summary>The amount floored to hundredths, with decimals only when it has cents, and a currency sign only with a culture.</summary>
    public static string FormatCurrency(this float amount, CultureInfo? cultureInfo = null)
    {
        // Going through decimal keeps 0.29 * 100 from flooring to 28.
        var floored = (float)Math.Floor((decimal)(amount * 100)) / 100;
        var hasCents = floored % 1 != 0;
        return cultureInfo is null
            ? floored.ToString(hasCents ? "0.00" : "0", CultureInfo.CurrentCulture)
            : floored.ToString(hasCents ? "C" : "C0", cultureInfo);
    }

    public static string FormatCurrencyLong(this float amount, CultureInfo? cultureInfo = null) =>
        amount.ToString(cultureInfo is null ? "F4" : "C4", cultureInfo);

    public static T ToEnum<T>(this int index, T defaultValue)
        where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(member => Convert.ToDecimal(member, CultureInfo.InvariantCulture) == index, defaultValue);
}
