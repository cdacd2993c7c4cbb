using System.Text.RegularExpressions;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Keeps the player's account from foreign pages, and their token from the log.</summary>
internal static partial class Links
{
    [GeneratedRegex("(?<=token=)[^&#]+", RegexOptions.IgnoreCase)]
    private static partial Regex TokenParameter { get; }

    public static bool IsOwnPage(Uri? address) =>
        ApiManager.IsGateway(address)
        || (AppSettings.WinnersUrl.TryParseWebUrl(out var winners)
            && Uri.Compare(address, winners, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0);

    /// <summary>Also masks a token parameter that is escaped, or that a later login has replaced.</summary>
    public static string MaskToken(string url) => TokenParameter.Replace(UserManager.MaskToken(url) ?? "", UserManager.TokenMask);
}
