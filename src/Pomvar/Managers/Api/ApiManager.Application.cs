/*
 * Builds the calls that describe the app as a whole: service status, boot, news and ad placements.
 * Each one caches its answer in the global namespace under a fixed key, with a lifetime in
 * seconds. Boot also reads stored preferences and the player's points, and drops its own cached
 * answer first when a language is forced.
 */
using Ostrell.Api;
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class ApiManager
{
    /// <summary>
    /// Serves as both route and cache key, as BootPath does.
    /// </summary>
    private const string StatusPath = "/status";
    private const string BootPath = "/app/boot";

    public static ApiRequest GetStatus(OnApiResponse? callback) => CreatePhpPostRequest(StatusPath, callback)
        .With("id", DeviceUtilities.GetDeviceId())
        .WithIpCountry()
        .Cached(StatusPath, seconds: 60)
        .Sent();

    /// <summary>
    /// Key and namespace must stay equal to those that Boot caches under, or the old answer would
    /// survive.
    /// </summary>
    public static void ClearBootCache() => ApiRequest.ClearCache(BootPath, GlobalCacheNamespace);

    /// <summary>
    /// A positive forceLanguageId wins over the profile: 3 clears the cache and sends 3, while 0 or
    /// less keeps the cache and sends the profile's language.
    /// </summary>
    public static ApiRequest Boot(int forceLanguageId, OnApiResponse? callback)
    {
        if (forceLanguageId > 0)
        {
            // The language is no part of the cache key.
            ClearBootCache();
        }

        return CreateNodePostRequest(BootPath, callback)
            .WithDeviceLocale()
            .With("languageId", forceLanguageId > 0 ? forceLanguageId : Profile.LanguageId)
            .WithCountry().WithGainZone().WithUserZone().WithAbTests().WithIpCountry()
            .With("ipCountryTs", Preferences.GetInt(AppData.IpCountryTsKey))
            .With("ip", Preferences.GetString(AppData.LastIpKey))
            .With("points", UserManager.Instance.MyCredits.GetPoints())
            .Cached(BootPath, seconds: 3600)
            .Sent();
    }

    public static ApiRequest LoadNews(OnApiResponse? callback) => CreateNodePostRequest("/getNews", callback)
        .WithAppId().WithLanguage().WithCountry().WithGainZone().WithUserZone()
        .With("gender", Profile.Sex)
        .With("age", Profile.GetAge())
        .With("isTablet", DeviceUtilities.IsTablet())
        .WithAbTests().WithIpCountry()
        .Cached("service/news", seconds: 300)
        .Sent();

    /// <summary>
    /// A debug build keeps the answer for one minute instead of an hour, so changed placements show
    /// up sooner.
    /// </summary>
    public static ApiRequest LoadAdDefinitions(OnApiResponse? callback) => CreateNodePostRequest("/app/adPlacements", callback)
        .WithAppId().WithLanguage().WithCountry().WithIpCountry().WithDeviceLocale().WithGainZone().WithAbTests()
        .Cached("service/adPlacements", seconds: AppSettings.Debug ? 60 : 3600)
        .Sent();
}
