/*
 * Loads and keeps the data of the sponsor screen in one shared instance. GetSponsorData and
 * GetSponsoredFriends are independent requests that fill separate properties, and each calls back
 * even when its answer can't be read. The invitation code uses the friend count from here.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>Holds what the sponsor screen shows: the campaign, its rewards and the friends brought in. Builds the invitation.</summary>
public sealed partial class SponsorManager
{
    /// <summary>
    /// Set by the first readable sponsor answer and not reset by the clearing methods.
    /// </summary>
    private bool loaded;

    private SponsorManager()
    {
    }

    public static SponsorManager Instance => field ??= new();

    public SponsorEvent? Evt { get; set; }

    public SponsorTestimonial? Testimonial { get; set; }

    /// <summary>Null until loaded.</summary>
    public List<SponsoredFriend>? Friends { get; set; }

    public int NbSponsoredFriends { get; set; }

    public int NbGridsWon { get; set; }

    public int MaxRewardAmount { get; set; }

    public string? PercentRewardAmount { get; set; }

    public string? MaxRewardAmountCurrency { get; set; }

    public void GetSponsorData(Action? callback = null) => ApiManager.GetSponsorData(response =>
    {
        // A cached answer is used only while nothing is loaded, so it can't overwrite newer data;
        // any other readable answer replaces everything. A failed one leaves the old values.
        if (!(response.IsCache && loaded) && response.TryRead(out ApiData.Sponsor.SponsorData data))
        {
            Evt = data.evt is { } evt ? new(evt.id, evt.status, evt.title, evt.desc, evt.button, evt.macaron, evt.url) : null;
            Testimonial = data.testimonial is { } quote ? new(quote.pseudo, quote.comment, quote.pictureUrl) : null;
            MaxRewardAmount = data.geoZoneMaxRewardAmount;
            MaxRewardAmountCurrency = data.geoZoneMaxRewardAmountCcy.NullIfEmpty() ?? Draw.DefaultCurrency;
            PercentRewardAmount = data.percentRewardAmount ?? "";
            loaded = true;
        }

        callback?.Invoke();
    });

    public void GetSponsoredFriends(Action? callback = null) => ApiManager.GetSponsoredFriends(response =>
    {
        // Friends being non-null serves as the loaded mark. An answer without a list therefore
        // stores an empty list, not null.
        if (!(response.IsCache && Friends is not null) && response.TryRead(out ApiData.Sponsor.SponsoredFriendsData data))
        {
            (NbSponsoredFriends, NbGridsWon) = (data.nbSponsored, data.nbGrids);
            Friends = [.. (data.sponsored ?? []).Select(friend => new SponsoredFriend(friend.pseudo, friend.id, friend.fuid))];
        }

        callback?.Invoke();
    });

    public void ClearCache()
    {
        ClearUserCache();
        ClearGlobalCache();
    }

    /// <summary>
    /// Drops only the stored answer. The friends and counts in memory stay until a readable answer
    /// that isn't from the cache replaces them.
    /// </summary>
    public void ClearUserCache() => CacheManager.GetCache(ApiManager.UserCacheNamespace).ClearData(ApiManager.SponsoredFriendsCacheKey);

    public void ClearGlobalCache() => CacheManager.GetCache(ApiManager.GlobalCacheNamespace).ClearData(ApiManager.SponsorDataCacheKey);
}
