/*
 * Builds the calls about prizes, the store and sponsored friends. Catalogue-like data comes from
 * the Node gateway and is cached in the global namespace, while calls that concern the player's
 * own prizes, purchases and friends go to the PHP one. The prize list is special in that its cache
 * lifetime follows the draw. The cache keys are public, so that other code can name the same
 * entries.
 */
using Ostrell.Api;

namespace Pomvar;

public sealed partial class ApiManager
{
    public const string SponsorDataCacheKey = "service/sponsorData";
    public const string SponsoredFriendsCacheKey = "service/sponsorFriends";

    /// <summary>
    /// Sent with both the prize list and the player's own prizes, so raising it affects the answers
    /// to both calls.
    /// </summary>
    private const int PrizeApiVersion = 3;

    /// <summary>
    /// Holds the type and not the draw id, so each draw type has a single entry, which the next
    /// draw of that type reuses.
    /// </summary>
    public static string PrizeListCacheKey(DrawType drawType) => $"service/getPrizeList/{drawType}";

    /// <summary>With <paramref name="useCache"/>, the answer is kept until the current draw of the type ends.</summary>
    public static ApiRequest GetPrizeList(int drawId, DrawType drawType, bool useCache, OnApiResponse? callback)
    {
        var draw = DrawManager.Instance.GetDraw(drawType);
        // A draw that ends in ten minutes gives 600. Without useCache, or when no draw of the type
        // is known, the lifetime is 0.
        var lifetime = useCache && draw is not null ? draw.GetEndDelay().TotalSeconds : 0;
        return CreateNodePostRequest("/getprizes", callback)
            .WithAppId()
            .With("drawId", drawId)
            .WithLanguage().WithGainZone().WithAbTests().WithIpCountry()
            .With("apiVersion", PrizeApiVersion)
            .With("gainCustomId", Profile.GainCustomId)
            .Cached(PrizeListCacheKey(drawType), lifetime)
            .Sent();
    }

    /// <summary>
    /// Null filters are left out. "excludeCurrentDraw" is always sent, as "N". A negative
    /// GainCustomId is raised to 0 here, so -1 goes out as 0, whereas GetPrizeList sends the value
    /// unchanged.
    /// </summary>
    public static ApiRequest GetUserPrizes(
        int offset, int limit, string? maxDt, string? jackpotType, string? prizeType, OnApiResponse? callback) =>
        CreatePhpPostRequest("/user/getLastGain", callback)
            .With("offset", offset)
            .With("limit", limit)
            .With("excludeCurrentDraw", false)
            .With("maxDt", maxDt)
            .With("drawType", jackpotType)
            .With("prizeType", prizeType)
            .With("lastMaxGainId", Preferences.GetInt("lastMaxGainId"))
            .With("apiVersion", PrizeApiVersion)
            .With("gainCustomId", Math.Max(Profile.GainCustomId, 0))
            .Sent();

    public static ApiRequest GetPrizeCode(UserPrize prize, OnApiResponse? callback) =>
        CreatePhpPostRequest("/user/claimGain", callback).With("gainId", prize.RefId).With("drawId", prize.DrawId).Sent();

    public static ApiRequest ConsumeCode(UserPrize prize, OnApiResponse? callback) =>
        CreatePhpPostRequest("/user/burnGain", callback).With("gainId", prize.RefId).Sent();

    public static ApiRequest LoadStoreData(OnApiResponse? callback) => CreateNodePostRequest("/store/catalog", callback)
        .WithAppId().WithLanguage().WithGainZone().WithAbTests().WithIpCountry()
        .Cached(StoreData.CacheKey, seconds: 3600)
        .Sent();

    /// <summary>
    /// Sends the balance and both prices as the app knows them at that moment, along with the store
    /// version, so the item must come from the catalogue currently loaded.
    /// </summary>
    public static ApiRequest PurchaseItem(StoreItem item, OnApiResponse? callback) => CreatePhpPostRequest("/user/buyItem", callback)
        .With("storeItemId", item.StoreId)
        .With("nbPoints", UserManager.Instance.MyCredits.GetPoints())
        .With("storeVersion", AppSettings.StoreVersion)
        .With("price", item.CostInPoints)
        .With("prevPrice", item.PrevCostInPoints)
        .Sent();

    public static ApiRequest GetSponsorData(OnApiResponse? callback) => CreateNodePostRequest("/sponsorData", callback)
        .WithAppId().WithLanguage().WithGainZone().WithUserZone().WithIpCountry().WithAbTests()
        .Cached(SponsorDataCacheKey, seconds: 600)
        .Sent();

    /// <summary>
    /// Kept for a day in the user namespace, because the list belongs to one player: ClearUserCache
    /// drops it and ClearGlobalCache does not.
    /// </summary>
    public static ApiRequest GetSponsoredFriends(OnApiResponse? callback) => CreatePhpPostRequest("/user/sponsored", callback)
        .Cached(SponsoredFriendsCacheKey, seconds: 86400, UserCacheNamespace)
        .Sent();
}
