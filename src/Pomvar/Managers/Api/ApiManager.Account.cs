/*
 * Builds the calls about the player's account: login, profile, favourites, rating, promo code and
 * push token. Each method makes a POST to the PHP gateway, adds its parameters and sends at once;
 * the returned request is already under way. Answers arrive through the callback, after the
 * class's middleware has checked them. Login differs from the rest, since it marks its request so
 * that the middleware treats it apart.
 */
using Ostrell.Api;
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class ApiManager
{
    /// <summary>Tells the backend which service the A/B-test values come from.</summary>
    private const string AbTestSource = "remoteconfig";

    /// <summary>
    /// Looked up anew on each use, so a call carries the profile as it stands when the request is
    /// built. The other parts of the class use it too.
    /// </summary>
    private static UserProfile Profile => UserManager.Instance.MyProfile;

    /// <summary>
    /// Signs the device in as a guest. The crc is the lower-case MD5 of client code, app version
    /// and device id joined by hyphens, so all three must match what the request itself tells.
    /// </summary>
    public static ApiRequest Login(OnApiResponse? callback)
    {
        var request = CreatePhpPostRequest("/user/login", callback);
        // The middleware reads this mark twice: a refused login is never answered with another
        // login, and the body of a failed one is masked whole in the log.
        request.SetMetaData(IsLoginKey, true);

        // The answer carries the auth token.
        request.Options.VerboseLogging = false;

        // Held once because the same id must go into both "id" and the crc.
        var deviceId = DeviceUtilities.GetDeviceId();
        return request
            .With("id", deviceId)
            .WithDeviceLocale()
            .With("deviceData", DeviceUtilities.GetDeviceInfoJson())
            .With("deviceCurrency", DeviceLocale.CurrencyCode)
            .WithAbTests()
            .With("crc", DeviceUtilities.GetMd5Hash($"{AppSettings.ClientCode}-{App.Version}-{deviceId}").ToLowerInvariant())
            .With("mode", "guest")
            .WithUnlessEmpty("gaid", DeviceUtilities.AdvertisingID)
            .Sent();
    }

    /// <summary>
    /// An empty list joins to an empty text, so "filters" is then left out; ["a", "b"] goes out as
    /// "a,b".
    /// </summary>
    public static ApiRequest GetUserData(List<string> filters, OnApiResponse? callback) => CreatePhpPostRequest("/user/me", callback)
        .WithUnlessEmpty("filters", string.Join(',', filters))
        .With("giveUserFreeGrids", true)
        .Sent();

    /// <summary>
    /// The new request is the seed of the fold, and each pair adds one parameter to it. An empty
    /// dictionary therefore still sends the call, without parameters.
    /// </summary>
    public static ApiRequest UpdateUser(Dictionary<string, string> values, OnApiResponse? callback = null) => values
        .Aggregate(CreatePhpPostRequest("/user/update", callback), (request, pair) => request.With(pair.Key, pair.Value))
        .Sent();

    /// <summary>
    /// Sends the whole profile as it stands in memory, so changes must be made there first. A null
    /// field is left out, while an empty one is still handed on, except for "fuid", which is
    /// dropped in both cases.
    /// </summary>
    public static ApiRequest SaveProfile(OnApiResponse? callback) => CreatePhpPostRequest("/user/setProfile", callback)
        .With("lastName", Profile.LastName)
        .With("firstName", Profile.FirstName)
        .With("sex", Profile.Sex)
        .With("email", Profile.Email)
        .With("birthDate", Profile.BirthDate)
        .With("address", Profile.Address)
        .With("country", Profile.Country)
        .With("city", Profile.City)
        .With("zipCode", Profile.ZipCode)
        .With("phone", Profile.Phone)
        .WithUnlessEmpty("fuid", Profile.Fuid)
        .WithCountry()
        .With("avatar", Profile.Avatar)
        .WithLanguage()
        .Sent();

    public static ApiRequest SendMailValidation(OnApiResponse? callback) =>
        CreatePhpPostRequest("/user/sendMailValidation", callback).Sent();

    public static ApiRequest SaveFavoriteGrids() => CreatePhpPostRequest("/user/setFavoriteGrids")
        .With("favoriteGrids", UserManager.Instance.FavoriteGrids.GetListAsString())
        .Sent();

    public static ApiRequest SendRemoteConfigAbTests(string jsonValues, OnApiResponse? callback = null) =>
        CreatePhpPostRequest("/user/setAbTests", callback).With("abTests", jsonValues).With("source", AbTestSource).Sent();

    public static ApiRequest CheckXpReward(int xp, OnApiResponse? callback) =>
        CreatePhpPostRequest("/user/xpReward", callback).With("xp", xp).Sent();

    /// <summary>
    /// A null comment or origin is left out by With.
    /// </summary>
    public static ApiRequest RateApp(int rate, string? comment, string? origin, OnApiResponse? callback = null) =>
        CreatePhpPostRequest("/user/rateApp", callback).With("rate", rate).With("comment", comment).With("origin", origin).Sent();

    public static ApiRequest SendPromoCode(string code, OnApiResponse? callback = null) =>
        CreatePhpPostRequest("/offer/get", callback).With("offer", code).With("svc", "entry").Sent();

    public static ApiRequest SendPushToken(string token, string hwid) => CreatePhpPostRequest("/push/register")
        .With("token", token)
        .With("hardDeviceId", DeviceUtilities.GetDeviceId())
        .With("hwid", hwid)
        .Sent();
}
