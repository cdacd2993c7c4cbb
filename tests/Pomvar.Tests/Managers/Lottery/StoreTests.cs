/*
 * Checks the prize manager's two lists, the prizes of a draw and the store catalogue, and the
 * purchases made from the store. The constructor boots the game; the tests then replace answers
 * and count requests to tell a cached list from a fetched one. Buy reduces the purchase callback
 * to the gain and the error.
 */
using Ostrell.Cache;

namespace Pomvar.Tests;

public sealed class StoreTests : LotteryTest
{
    public StoreTests() => Boot();

    [AppFact]
    public void A_prize_list_is_sorted_shows_the_live_jackpot_and_is_asked_for_once()
    {
        var draw = Draws.GetDraw(Silver)!;
        Refuse("/getprizes", "SERVER_ERROR");
        // A refusal gives null and must not be cached, or the next call would never reach the good
        // answer.
        Assert.Null(Answer<List<PrizeDefinition>?>(done => Prizes.GetDrawPrizes(draw, done)));

        int[] ranks = [3, 1, 2];
        Succeed("/getprizes", new { prizes = ranks.Select(rank => new { rank, merchantUrl = "u", compo = new[] { new { } } }) });
        var prizes = Answer<List<PrizeDefinition>?>(done => Prizes.GetDrawPrizes(draw, done))!;
        // The answer's items carry no amount. Rank 1 takes the draw's current jackpot and the
        // others stay at 0.
        Assert.Equal([(1, draw.Jackpot), (2, 0), (3, 0)], prizes.Select(prize => (prize.Rank, prize.Items[0].Amount)));
        Assert.Equal("url|u", Prizes.GetPrizeDefAtRank(draw.Id, 2)!.InfoAction);
        Assert.Equal((null, null), (Prizes.GetPrizeDefAtRank(draw.Id, 0), Prizes.GetPrizeDefAtRank(draw.Id, 4)));
        // The same instance shows that no second list was fetched or built.
        Assert.Same(prizes, Answer<List<PrizeDefinition>?>(done => Prizes.GetDrawPrizes(draw, done)));

        Prizes.ClearGlobalCache();
        Answer<List<PrizeDefinition>?>(done => Prizes.GetDrawPrizes(draw, done));
        // One refused request, one that filled the cache and one after clearing it; the repeated
        // call in between sent none.
        Assert.Equal(3, Sent("/getprizes").Count);
    }

    [AppFact]
    public void Offers_are_grouped_by_their_real_partner_and_reloaded_for_a_new_version()
    {
        // Offer c names a as its real supplier and joins its group, which makes two. Offer d has a
        // price that is not a number and is dropped, so no group d appears.
        object[] catalog =
        [
            new { supplierId = "a", prizeId = 41, price = 1 },
            new { supplierId = "b", prizeId = 42, price = 1 },
            new { supplierId = "c", prizeId = 43, price = 1, realSupplierId = "a" },
            new { supplierId = "d", prizeId = 44, price = "ask" },
        ];
        Succeed("/store/catalog", new { catalog });
        Complete(Prizes.LoadStoreData);
        Complete(Prizes.LoadStoreData);
        Assert.Equal([("a", 2), ("b", 1)], Prizes.Store!.Suppliers.Select(supplier => (supplier.Id, supplier.Items.Count)));
        // Voucher ids are compared as text: "042" does not find 42.
        Assert.Equal(("b", null), (Prizes.Store.GetSupplierFromVoucherId("42")?.Id, Prizes.Store.GetSupplierFromVoucherId("042")));

        // A raised version makes the cached catalogue stale. When the reload is refused, the two
        // suppliers already loaded stay in use.
        AppSettings.StoreVersion++;
        Refuse("/store/catalog", "SERVER_ERROR");
        Complete(Prizes.LoadStoreData);
        Assert.Equal((2, 2), (Sent("/store/catalog").Count, Prizes.Store.Suppliers.Count));
    }

    /// <summary>
    /// The lifetime is held between 10 and 3600 seconds: 5 becomes 10, and 7200 becomes 3600.
    /// </summary>
    [AppTheory]
    [InlineData(20, 20)]
    [InlineData(5, 10)]
    [InlineData(7200, 3600)]
    public void The_catalogue_is_cached_until_it_expires_within_limits(int expiresIn, int seconds)
    {
        Succeed("/store/catalog", new { expirationTs = UnixNow + expiresIn });
        Complete(Prizes.LoadStoreData);
        Assert.Equal(seconds, CacheManager.GetCache("api-global").GetDataExpiration(StoreData.CacheKey), tolerance: 1);
    }

    /// <summary>
    /// A new player has no points, so both items are out of reach. The locked jackpot is reported
    /// first, and the shortage only where the jackpot is open.
    /// </summary>
    [AppTheory]
    [InlineData("tkt_gold", PrizeManager.JackpotLockedError)]
    [InlineData("tkt_bronze", PrizeManager.NotEnoughPointsError)]
    public void A_purchase_that_cannot_succeed_is_not_sent(string category, string error)
    {
        Assert.Equal((null, error), Buy(new() { PrizeItem = new() { Category = category }, CostInPoints = 1 }));
        Assert.Empty(Sent("/user/buyItem"));
    }

    [AppFact]
    public void Points_that_the_backend_does_not_know_of_are_refused_and_corrected()
    {
        Complete(Prizes.LoadStoreData);
        // Changes only the game's count. The purchase passes the local check, the backend refuses
        // it, and the count then returns to the real 0.
        Credits.SetPoints(100_000);
        Assert.Equal((null, PrizeManager.NotEnoughPointsError), Buy(Prizes.Store!.Suppliers[0].Items[0]));
        Until(() => Credits.GetPoints() == 0);
    }

    /// <summary>
    /// A coupon takes the backend's gain id, given as the text "9", while points need none and get
    /// 0. A bundle yields no single gain and marks the prizes as not loaded, so that they are
    /// fetched again.
    /// </summary>
    [AppTheory]
    [InlineData("coupon", 9, true)]
    [InlineData("point", 0, true)]
    [InlineData("bundle", null, false)]
    public void A_purchase_becomes_a_gain_unless_it_is_a_bundle(string category, int? gainId, bool staysLoaded)
    {
        Succeed("/user/buyItem", new { gainId = "9", nbPoints = "5" });
        var (gain, error) = Buy(new() { PrizeItem = new() { Category = category } });
        Assert.Equal((gainId, null, 5, staysLoaded), (gain?.RefId, error, Credits.GetPoints(), Prizes.Loaded));
    }

    private static (UserPrize?, string?) Buy(StoreItem item) =>
        Answer<(UserPrize?, string?)>(done => Prizes.PurchaseItem(item, (_, _, gain, error) => done((gain, error))));
}
