/*
 * Turns a player's data into a query string and hands the finished address to the URL opener.
 * DisplayOfferwall joins three lists in order: the signed basics, the advertising ids that consent
 * allows, and the profile entries that are known. Values are escaped at that one place, so the
 * helpers return them raw. Origin must be set before the first call, as the address starts with
 * it.
 */
using System.Globalization;
using Ostrell.Consent;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Mobsuccess;

/// <summary>Builds the signed link to the partner's offer list, and opens it.</summary>
public class MobsuccessOfferwall(string publisherId, string apiKey, ITracker tracker) : IOfferwall
{
    /// <summary>The partner's scheme and host, set by the program.</summary>
    public static string Origin { get; set; } = "";

    public string Provider => "mobsuccess";

    public bool CanBeDisplayed => true;

    public void DisplayOfferwall(IIabConsentManager? iabConsentManager, UserData userData, IUrlOpener urlOpener, string placementName)
    {
        // Tracks the request even when the test below then opens nothing.
        tracker.TrackEvent($"offerwall/mobsuccess/open/{placementName}");
        if (!string.IsNullOrWhiteSpace(apiKey) && !string.IsNullOrWhiteSpace(publisherId) && userData.UserId > 0)
        {
            var query = Signed(userData).Concat(AdvertisingIds(iabConsentManager)).Concat(Profile(userData))
                .Select(entry => $"{entry.Name}={Uri.EscapeDataString(entry.Value)}");
            urlOpener.OpenUrl($"{Origin}/offers/?{string.Join('&', query)}");
        }
    }

    /// <summary>
    /// Without a consent manager neither pattern matches, so no advertising id is sent.
    /// </summary>
    private static IEnumerable<(string Name, string Value)> AdvertisingIds(IIabConsentManager? consent) =>
    [
        .. WithDigest("gaid", consent is { IsLimitAdTrackingEnabled: false } ? consent.Gaid : null),
        .. WithDigest("idfa", consent is { IsAdvertisingTrackingEnabled: true } ? consent.Idfa : null),
    ];

    /// <summary>
    /// A usable id gives two entries, such as gaid and gaidsha1; a blank one gives none, so its
    /// parameters are left out.
    /// </summary>
    private static (string Name, string Value)[] WithDigest(string name, string? id) =>
        string.IsNullOrWhiteSpace(id) ? [] : [(name, id), ($"{name}sha1", id.Sha1Encode())];

    private static IEnumerable<(string Name, string Value)> Profile(UserData user)
    {
        if (user.Gender is 'M' or 'F')
        {
            yield return ("user_gender", user.Gender == 'M' ? "m" : "f");
        }

        if (!string.IsNullOrWhiteSpace(user.ZipCode))
        {
            yield return ("zip", user.ZipCode);
        }

        // The year of the epoch is what an unset date looks like.
        if (user.Birthday is { Year: not 1970 and var year } && Clock.UtcNow.Year - year is > 0 and var age)
        {
            // Only the years are subtracted: a player born in December 2000 counts as 25 from
            // January 2025.
            yield return ("user_age", age.ToString(CultureInfo.InvariantCulture));
        }
    }

    private (string Name, string Value)[] Signed(UserData user)
    {
        // One text serves both the hash and the timestamp entry; two clock readings could differ,
        // and the hash would no longer match.
        var timestamp = ((long)Clock.UtcNow.ToUnixTimestamp()).ToString(CultureInfo.InvariantCulture);
        return
        [
            ("pubid", publisherId),
            ("hash", (timestamp + apiKey).Sha1Encode()),
            ("timestamp", timestamp),
            ("userid", user.UserId.ToString(CultureInfo.InvariantCulture)),
            ("device", "android"),
            ("devicemodel", DeviceUtilities.Device.Model.RemoveDiacritics().ToLowerInvariant()),
            ("os_version", "12"),
            ("country", string.IsNullOrWhiteSpace(user.CountryCode) ? "FR" : user.CountryCode),
            ("from", "wallv2"),
        ];
    }
}
