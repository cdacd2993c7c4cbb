using System.Collections.Specialized;
using System.Diagnostics.CodeAnalysis;

namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Reads and rewrites the query of a URI.</summary>
public static class UriExtension
{
    /// <summary>Parses an absolute http or https address; anything else, such as a file path, is refused.</summary>
    public static bool TryParseWebUrl([NotNullWhen(true)] this string? url, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(url, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    /// <summary>Whether a credential may be sent there: over https, or over plain http within this machine.</summary>
    public static bool IsSecureWebUrl(this string? url) => url.TryParseWebUrl(out var uri) && (uri.Scheme == "https" || uri.IsLoopback);

    /// <summary>The query's parameters, not percent-decoded; the values of a repeated name are joined by ",".</summary>
    public static Dictionary<string, string> DecodeQueryParameters(this Uri? uri) => (uri?.Query ?? "")
        .TrimStart('?')
        .Split('&', ';')
        .Select(piece => piece.Split('=', StringSplitOptions.RemoveEmptyEntries))
        .Where(parts => parts.Length > 0)
        .GroupBy(parts => parts[0], parts => string.Join('=', parts[1..]))
        .ToDictionary(values => values.Key, values => string.Join(',', values));

    /// <summary>The URI's escaped text with the parameters set in its query; the values of a repeated name are joined by ",".</summary>
    public static string BuildUrl(this Uri uri, IEnumerable<KeyValuePair<string, string>>? parameters)
    {
        var query = uri.QueryWith(parameters ?? []);
        return uri.WithQuery(query.AllKeys.Select(name => Encode(name!, query[name]!))).AbsoluteUri;
    }

    /// <summary>The URI with the parameters set in its query; a repeated name that they leave alone stays repeated.</summary>
    internal static Uri WithParameters(this Uri uri, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        var query = uri.QueryWith(parameters);
        return uri.WithQuery(query.AllKeys.SelectMany(name => query.GetValues(name)!.Select(value => Encode(name!, value))));
    }

    private static NameValueCollection QueryWith(this Uri uri, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        var query = uri.Query.ParseQueryString();
        foreach (var (name, value) in parameters)
        {
            query[name] = value ?? "";
        }

        return query;
    }

    private static Uri WithQuery(this Uri uri, IEnumerable<string> pairs) => new UriBuilder(uri) { Query = string.Join('&', pairs) }.Uri;

    private static string Encode(string name, string value) => $"{Uri.EscapeDataString(name)}={Uri.EscapeDataString(value)}";
}
