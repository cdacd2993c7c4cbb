/*
 * Turns a request into a chain of steps, each of which changes the same request object and returns
 * it. The named helpers read the profile, settings or app data at the moment of the call and pass
 * through With, which makes the text that is sent. Cached and any parameters come first and Sent
 * closes the chain, because it is the step that sends.
 */
using System.Globalization;
using Ostrell.Api;
using Ostrell.RemoteConfig;

namespace Pomvar;

/// <summary>Lets a backend call be written as one chain: its parameters in their wire form, its cache, and the sending.</summary>
internal static class ApiCall
{
    private static UserProfile Profile => UserManager.Instance.MyProfile;

    extension(ApiRequest request)
    {
        /// <summary>A null value is left out; a draw type travels as its name.</summary>
        public ApiRequest With(string name, object? value)
        {
            // The invariant culture keeps a number the same on every device: 1.5 goes out as
            // "1.5", even where the locale writes "1,5". True becomes "Y".
            request.AddParameter(name, value switch
            {
                null => null,
                bool flag => flag.ToFlag(),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            });
            return request;
        }

        public ApiRequest WithUnlessEmpty(string name, string? value) => request.With(name, value.NullIfEmpty());

        public ApiRequest WithUnlessBlank(string name, string? value) => request.With(name, value.NullIfBlank());

        // The cast matters: without it With would send the enum's name instead of its number.
        public ApiRequest WithAppId() => request.With("appId", (int)AppSettings.AppId);

        public ApiRequest WithDeviceLocale() => request.With("deviceLocale", LocalizationManager.Instance.GetDeviceLocale());

        public ApiRequest WithLanguage() => request.With("languageId", Profile.LanguageId);

        public ApiRequest WithCountry() => request.With("countryCode", Profile.CountryCode);

        public ApiRequest WithGainZone() => request.With("gainGeoZoneId", Profile.GainGeoZoneId);

        public ApiRequest WithUserZone() => request.With("userGeoZoneId", Profile.UserGeoZoneId);

        public ApiRequest WithAbTests() => request.With("abTests", RemoteConfigManager.Instance.GetAllValuesJson());

        public ApiRequest WithIpCountry() => request.With("ipCountry", ApplicationManager.Instance.Data.IpCountry);

        // The default namespace is shared by all players, so an answer that belongs to one player
        // needs UserCacheNamespace.
        public ApiRequest Cached(string key, double seconds, string cacheNamespace = ApiManager.GlobalCacheNamespace)
        {
            (request.Options.CacheNamespace, request.Options.CacheKey, request.Options.CacheTime) = (cacheNamespace, key, seconds);
            return request;
        }

        public ApiRequest Sent()
        {
            request.Send();
            return request;
        }
    }
}
