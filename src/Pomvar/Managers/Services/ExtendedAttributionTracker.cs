/*
 * Receives the attribution service's answers and forwards two facts to the player's account
 * through UserManager.UpdateUser. Conversion data is remembered in the preferences, so it is sent
 * only when it differs from the last one. A sponsor found in attribution data is sent without
 * being remembered.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>Passes on to the player's account where the install came from, and who invited them.</summary>
public sealed class ExtendedAttributionTracker() : AttributionTracker(Account, Services.IabConsentManager)
{
    /// <summary>The name of both the preference and the account value.</summary>
    private const string InstallReferrerKey = "attributionInstallReferrer";
    private const string ReferrerCustomerIdKey = "referrer_customer_id";
    private const string SponsorKey = "sponsorUserId";

    /// <summary>
    /// Static because it is passed to the base constructor, where no instance member can be used
    /// yet.
    /// </summary>
    private static Settings Account => new()
    {
        DevKey = AppSettings.AttributionDevKey,
        IosAppId = AppSettings.IosAppId,
        OneLinkId = AppSettings.AttributionLinkTemplateId,
        DeeplinkScheme = "zintor://",
        Debug = AppSettings.Debug,
        iOSInitDelay = 60,
    };

    /// <summary>Ordinary events never reach the attribution service.</summary>
    public override void TrackEvent(string name, Dictionary<string, object?>? parameters)
    {
    }

    public override void OnConversion(string data, Dictionary<string, object?> values)
    {
        Log.Info($"ExtendedAttributionTracker - OnConversion() {data}");
        // The whole raw text is compared, so any difference in it counts as new data and is sent
        // again.
        if (data != Preferences.GetString(InstallReferrerKey))
        {
            Preferences.SetString(InstallReferrerKey, data);
            Preferences.Save();
            UserManager.Instance.UpdateUser(new() { [InstallReferrerKey] = data });
        }
    }

    public override void OnAttribution(string data, Dictionary<string, object?> values)
    {
        // Interpolation turns a missing key or a null value into "", so the length tests below
        // need no null checks, and values that are not strings work too.
        var (referrerId, sponsorId) = ($"{values.GetValueOrDefault(ReferrerCustomerIdKey)}", $"{values.GetValueOrDefault(SponsorKey)}");
        // A referrer customer id, when present, keeps the sponsor from being sent; the sponsor
        // counts only without one.
        if (referrerId.Length == 0 && sponsorId.Length > 0)
        {
            Log.Info($"ExtendedAttributionTracker - OnAttribution() {SponsorKey}={sponsorId}");
            UserManager.Instance.UpdateUser(new() { [SponsorKey] = sponsorId });
        }
    }
}
