/*
 * Copies the settings for debugging, attribution and the accounts into the static AppSettings.
 * Wiring runs it before the scene loads; the fields that need the backend's address are filled
 * later, by ConnectToBackend and PlugInMedia.
 */
using Pomvar;

namespace Zintor;

public sealed partial class Wiring
{
    private void FillAppSettings()
    {
        AppSettings.Debug = Settings.Debug;
        AppSettings.AttributionDevKey = Settings.Attribution.DevKey;
        AppSettings.AttributionLinkTemplateId = Settings.Attribution.LinkTemplateId;

        var accounts = Settings.Accounts;
        AppSettings.IosAppId = accounts.IosAppId;
        AppSettings.PlayStoreUrl = accounts.StorePage;
        AppSettings.InstagramPageUrl = accounts.InstagramPage;
        AppSettings.FacebookPageUrl = accounts.FacebookPage;
        AppSettings.TikTokPageUrl = accounts.TikTokPage;
        AppSettings.MobsuccessPublisherId = accounts.OfferwallPublisherId;
        AppSettings.MobsuccessApiKey = accounts.OfferwallKey;
    }
}
