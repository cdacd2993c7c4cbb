/*
 * Builds the monetization manager on first use and feeds it the player's profile. Building it
 * reads IabConsentManager, which creates the consent manager too if nothing has yet, so
 * Services.Init must come before either.
 */
using Ostrell.Monetization;
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class Services
{
    private static readonly TimeSpan TokenRefreshThreshold = TimeSpan.FromHours(1);

    private IMonetizationManager? monetizationManager;

    public static IMonetizationManager MonetizationManager => Instance.monetizationManager ??= BuildMonetizationManager();

    /// <summary>
    /// Static and created with the class, so it can be read before Services.Init, unlike the
    /// manager that it is handed to.
    /// </summary>
    public static MonetizationRewarder MonetizationRewarder { get; } = new();

    /// <summary>Copies the profile into what offers and ads are chosen by. An unknown gender or birthday leaves the last one.</summary>
    public static void UpdateMonetizationTargetingData()
    {
        // Reading the manager here builds it if needed. The profile is copied, not linked, so this
        // has to be called again after the profile changes.
        var (targeting, profile) = (MonetizationManager.TargetingData, UserManager.Instance.MyProfile);
        // Email, phone, zip code, zone and user id are overwritten even by empty values, so none
        // of them lingers from an earlier profile.
        targeting.Email = profile.Email;
        targeting.Gender = profile.GenderLetter ?? targeting.Gender;
        targeting.PhoneNumber = profile.Phone;
        targeting.ZipCode = profile.ZipCode;
        targeting.GeoZoneId = profile.UserGeoZoneId;
        targeting.Birthday = profile.Birthday ?? targeting.Birthday;
        targeting.UserId = UserManager.Instance.UserID;
    }

    private static IMonetizationManager BuildMonetizationManager() => new MonetizationManager.Builder()
        .UseIabConsentManager(IabConsentManager)
        .AddTargetingDataPassing(new MediationTargetingDataPassing())
        .UseAdRevenueProvider(new SimpleAdsRevenueProvider())
        .UseMonetizationApi(new MonetizationApi(
            new AppTokenRefresher(TokenRefreshThreshold), AppSettings.MonetBaseUrl, AppSettings.AppCode))
        .UseMonetizationUI(new MonetizationUI(new Localizer()))
        .UseOfferwall(new MobsuccessOfferwall(
            $"{AppSettings.MobsuccessPublisherId}", AppSettings.MobsuccessApiKey, OstrellTracker.Instance))
        .UseTracker(OstrellTracker.Instance)
        .UseAppSetIdService(new AppSetIdService())
        .UseUrlOpener(new UrlOpener())
        .UseMonetizationRewarder(MonetizationRewarder)
        .Build();
}
