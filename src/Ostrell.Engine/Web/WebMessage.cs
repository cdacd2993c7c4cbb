using System.Net;

namespace Ostrell.Engine;

/// <summary>What a page tells the app by linking to <c>scheme://path?key=value</c>. The arguments keep their order.</summary>
public sealed record WebMessage(string Scheme, string Path, IReadOnlyDictionary<string, string> Args)
{
    // Not read as a Uri, which would take the path for a host name and put it in lower case.
    public static WebMessage? Parse(string address)
    {
        if (address.Split(':', 2) is not [var scheme, var rest])
        {
            return null;
        }

        var parts = rest.TrimStart('/').Split('?', 2);
        var args = new OrderedDictionary<string, string>();
        foreach (var argument in parts.ElementAtOrDefault(1)?.Split('&', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            var pair = argument.Split('=', 2);
            args[WebUtility.UrlDecode(pair[0])] = WebUtility.UrlDecode(pair.ElementAtOrDefault(1) ?? "");
        }

        return new WebMessage(scheme.ToLowerInvariant(), Uri.UnescapeDataString(parts[0].TrimEnd('/')), args);
    }
}
