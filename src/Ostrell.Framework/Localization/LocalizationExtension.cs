/*
 * Gives strings shortcuts to the shared LocalizationManager, plus a helper that capitalises the
 * first letter.
 */
namespace Ostrell.Localization;

/// <summary>Translates a key where it stands: <c>"text.ok".Localize()</c>.</summary>
public static class LocalizationExtension
{
    public static string Localize(this string? key, params object?[]? parameters) => LocalizationManager.Instance.Localize(key, parameters);

    /// <summary>
    /// HasLocalization looks at the current language alone, so a text found only in a fallback
    /// language still yields the default value, as does a blank one.
    /// </summary>
    public static string LocalizeOrDefault(this string? key, string defaultValue, params object?[]? parameters) =>
        LocalizationManager.Instance.HasLocalization(key) && key.Localize(parameters) is var text && !string.IsNullOrWhiteSpace(text)
            ? text
            : defaultValue;

    public static string FirstCharToUpper(this string? input) =>
        string.IsNullOrEmpty(input) ? "" : char.ToUpperInvariant(input[0]) + input[1..];
}
