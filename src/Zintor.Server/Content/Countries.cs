/*
 * Maps each listed country code to its name in both languages, and turns an unlisted code into
 * Elsewhere.
 */
namespace Zintor.Server;

/// <summary>The countries that a profile can name.</summary>
internal static class Countries
{
    public const string Elsewhere = "INTL";

    public static readonly OrderedDictionary<string, Phrase> Names = new()
    {
        ["FR"] = new("France", "France"),
        ["BE"] = new("Belgium", "Belgique"),
        ["CH"] = new("Switzerland", "Suisse"),
        ["CA"] = new("Canada", "Canada"),
        ["GB"] = new("United Kingdom", "Royaume-Uni"),
        ["US"] = new("United States", "États-Unis"),
        [Elsewhere] = new("International", "International"),
    };

    /// <summary>
    /// Case does not matter: "fr" gives "FR", while "DE", not listed, gives "INTL".
    /// </summary>
    public static string Listed(string code) => Names.ContainsKey(code.ToUpperInvariant()) ? code.ToUpperInvariant() : Elsewhere;
}
