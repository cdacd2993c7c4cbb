using System.Text.RegularExpressions;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Keeps the player's account from foreign pages, and their token from the log.</summary>
internal static partial class Links
{
    [GeneratedRegex("(?<=token=)[^&#]+", RegexOptions.IgnoreCase)]
    private static partial Regex TokenParameter { get; }

    /// <summary>The query of an offerwall link: its signature, and the player's ids.</summary>
    [GeneratedRegex(@"\?\S*\bhash=\S*")]
    private static partial Regex SignedQuery { get; }

    public static bool IsOwnPage(Uri? address) =>
        ApiManager.IsGateway(address)
        || (AppSettings.WinnersUrl.TryParseWebUrl(out var winners)
            && Uri.Compare(address, winners, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0);

    /// <summary>Also masks a token parameter that is escaped, or that a later login has replaced, and drops a signed query.</summary>
    public static string MaskToken(string url) =>
        TokenParameter.Replace(SignedQuery.Replace(UserManager.MaskToken(url) ?? "", ""), UserManager.TokenMask);
}
