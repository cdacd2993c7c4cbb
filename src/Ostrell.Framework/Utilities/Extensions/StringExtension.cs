using System.Collections.Specialized;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Digests, filters and parsers for texts.</summary>
public static partial class StringExtension
{
    [GeneratedRegex("[^a-zA-Z0-9_]")]
    private static partial Regex AlphaNumericRegex { get; }

    [GeneratedRegex("[^a-zA-Z0-9_.]+")]
    private static partial Regex SpecialCharactersRegex { get; }

    [return: NotNullIfNotNull(nameof(s))]
    public static string? FirstLetterUpper(this string? s) =>
        string.IsNullOrEmpty(s) ? s : char.ToUpper(s[0], CultureInfo.CurrentCulture) + s[1..];

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) => value?.Length > maxLength ? value[..maxLength] : value;

    /// <summary>Consecutive pieces of the given size; the last may be shorter.</summary>
    public static IEnumerable<string> Split(this string str, int chunkSize) => str.Chunk(chunkSize).Select(chunk => new string(chunk));

    public static string RemoveSpecialCharacters(this string str) => SpecialCharactersRegex.Replace(str, "");

    public static string ToAlphaNumeric(this string word, bool shouldReplaceSpaceByUnderscore, bool removeDiacritics)
    {
        var text = removeDiacritics ? word.RemoveDiacritics() : word;
        return AlphaNumericRegex.Replace(shouldReplaceSpaceByUnderscore ? text.Replace(' ', '_') : text, "");
    }

    public static string RemoveDiacritics(this string text) => string
        .Concat(text.Normalize(NormalizationForm.FormD).Where(unit => char.GetUnicodeCategory(unit) != UnicodeCategory.NonSpacingMark))
        .Normalize(NormalizationForm.FormC);

    public static string Sha1Encode(this string value) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(value)));

    public static string Sha256Encode(this string value) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)));

    /// <summary>The text's MD5 digest in lower-case hexadecimal.</summary>
    public static string ConvertStringToHash(this string url) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(url)));

    /// <summary>Reads hexadecimal byte pairs as UTF-8 text.</summary>
    public static string ConvertHashFromString(this string hash) => Encoding.UTF8.GetString(Convert.FromHexString(hash));

    /// <summary>A hash that is the same in every run. File names and error codes are made of it, so it may never change.</summary>
    public static int GetStableHash(this string text)
    {
        Span<int> sums = [5381, 5381];
        for (var index = 0; index < text.Length && text[index] != 0; index++)
        {
            sums[index % 2] = unchecked(sums[index % 2] * 33) ^ text[index];
        }

        return unchecked(sums[0] + (sums[1] * 1566083941));
    }

    /// <summary>Turns "{hh}h{mm}" into the date or time-span format "hh\hmm": what stands outside braces is literal.</summary>
    public static string FormatAccoladeToDisplayTsOrDt(this string customFormat)
    {
        var format = new StringBuilder();
        var insideBraces = false;
        foreach (var unit in customFormat)
        {
            if (unit is '{' or '}')
            {
                insideBraces = unit == '{';
            }
            else
            {
                format.Append(insideBraces ? "" : "\\").Append(unit);
            }
        }

        return format.ToString();
    }

    /// <summary>The member that the text names, case ignored. Any number and comma lists are accepted too.</summary>
    public static T ToEnum<T>(this string? str, T defaultValue = default)
        where T : struct, Enum => Enum.TryParse<T>(str, ignoreCase: true, out var value) ? value : defaultValue;

    /// <summary>The decoded pairs of a URL's query, in order, with names compared without regard to case. A "+" stays a "+".</summary>
    public static NameValueCollection ParseQueryString(this string? query)
    {
        var pairs = new NameValueCollection(StringComparer.InvariantCultureIgnoreCase);
        if (string.IsNullOrEmpty(query))
        {
            return pairs;
        }

        foreach (var piece in query.TrimStart('?').Split('&'))
        {
            var parts = piece.Split('=', 2);
            pairs.Add(Uri.UnescapeDataString(parts[0]), parts is [_, var value] ? Uri.UnescapeDataString(value) : "");
        }

        return pairs;
    }
}
