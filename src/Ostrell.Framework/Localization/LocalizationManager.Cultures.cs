/*
 * Links the current language to .NET cultures and finds a culture by its currency code, comparing
 * codes in upper case.
 */
using System.Globalization;

namespace Ostrell.Localization;

public partial class LocalizationManager
{
    public CultureInfo GetCultureInfo() => currentLanguage?.CultureInfo ?? CultureInfo.InvariantCulture;

    /// <summary>A culture that pays in the currency: the current one when it does, else the first the system knows.</summary>
    public CultureInfo? GetCultureInfoFromCurrency(string currencyCode)
    {
        var wanted = currencyCode.ToUpperInvariant();
        var current = GetCultureInfo();
        var currency = CurrencyOf(current);
        if (currency is null)
        {
            Log.Warning(
                $"LocalizationManager - GetCultureInfoFromCurrency : Create RegionInfo throw an error on cultureInfo.LCID={current.LCID}");
        }

        // When the current culture has no currency, null differs from the wanted code and the
        // search runs over the specific cultures, giving null if none matches.
        return currency == wanted
            ? current
            : CultureInfo.GetCultures(CultureTypes.SpecificCultures).FirstOrDefault(culture => CurrencyOf(culture) == wanted);
    }

    internal static string? CurrencyOf(CultureInfo culture)
    {
        try
        {
            // RegionInfo throws for a culture without a region, such as the invariant one.
            return new RegionInfo(culture.Name).ISOCurrencySymbol.ToUpperInvariant();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
