using System.Collections;
using System.Globalization;

namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Small helpers for numbers, enumerations and tables.</summary>
public static class MiscExtension
{
    public static bool IsNumber(this object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    /// <summary>How many members the value's enumeration has.</summary>
    public static int Count(this Enum value) => Enum.GetNames(value.GetType()).Length;

    /// <summary>The pairs as "key=value", joined by the separator.</summary>
    public static string ToString(this IEnumerable<KeyValuePair<string, string>> source, string separator) => source is null
        ? throw new ArgumentException("Parameter source can not be null.")
        : string.Join(separator, source.Select(pair => $"{pair.Key}={pair.Value}"));

    /// <exception cref="InvalidCastException">An entry is of another type.</exception>
    public static Dictionary<K, V> ToDictionary<K, V>(this Hashtable table)
        where K : notnull => table.Cast<DictionaryEntry>().ToDictionary(entry => (K)entry.Key, entry => (V)entry.Value!);

    public static string FormatJoin<T>(this IEnumerable<T> values, string separator, string format) =>
        string.Join(separator, values.Select(value => string.Format(CultureInfo.CurrentCulture, format, value)));
}
