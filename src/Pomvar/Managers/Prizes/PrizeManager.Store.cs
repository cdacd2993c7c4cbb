/*
 * Loads the store's catalogue, keeps it until its expiry, and buys offers from it with points. A
 * purchase is first checked locally for a locked jackpot and for the price, and only then sent to
 * the backend. On success the balance is updated and the goods are filed as a gain before the
 * callback runs, so the caller sees both changes. Each outcome, including a local refusal, reaches
 * the caller through the same callback.
 */
using Ostrell.Tracker;
using PurchaseItemData = Pomvar.ApiData.Store.PurchaseItemData;

namespace Pomvar;

/// <summary>Reports on a purchase. There is no gain after a failure, nor for a bundle.</summary>
public delegate void PurchaseCallback(bool success, PrizeItem item, UserPrize? gain, string? error);

public sealed partial class PrizeManager
{
    public const string JackpotLockedError = "CANNOT_BUY_TICKETS_JACKPOT_LOCKED";
    public const string NotEnoughPointsError = "STORE_BUY_FAILED_NOT_ENOUGH_POINTS";

    private const double MinCatalogSeconds = 10;
    private const double MaxCatalogSeconds = 3600;

    /// <summary>The catalogue; null until it has loaded.</summary>
    public StoreData? Store { get; private set; }

    /// <summary>One of eight made-up partners, for trying a layout.</summary>
    public static StoreSupplier TestContestSupplier(int i) => SampleSuppliers.Create(i);

    /// <summary>Calls back after a failure too, which leaves the catalogue as it was.</summary>
    public void LoadStoreData(Action? callback = null)
    {
        // Both tests are needed: ClearStoreCache empties Store, which forces a new request
        // whatever the expiry says.
        if (Store is not null && StoreData.IsCacheValid())
        {
            callback?.Invoke();
            return;
        }

        ApiManager.LoadStoreData(response =>
        {
            if (response.TryRead(out ApiData.Store.StoreData data))
            {
                Store = StoreReader.Read(data.catalog ?? []);
                // An answer without an expiry leaves the one set earlier untouched.
                if (data.expirationTs > 0)
                {
                    var secondsLeft = data.expirationTs - (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
                    // The expiry is in unix seconds. One that is two hours away is cut to 3600
                    // seconds, and one that is 4 seconds away or already past is raised to 10, so
                    // that calls in quick succession do not each send a request.
                    StoreData.SetCacheExpiration(Math.Clamp(secondsLeft, MinCatalogSeconds, MaxCatalogSeconds));
                }
            }

            callback?.Invoke();
        });
    }

    /// <summary>Buys an offer with points. Crediting bought tickets is left to the caller.</summary>
    public void PurchaseItem(StoreItem item, PurchaseCallback? callback)
    {
        var goods = item.PrizeItem;
        if (FindObstacle(item) is { } obstacle)
        {
            callback?.Invoke(false, goods, null, obstacle);
            return;
        }

        Log.Info($"PrizeManager - PurchaseItem() id={item.StoreId} label={goods.GetLabel()} price={item.CostInPoints}pts "
            + $"userPoints={Credits.GetPoints()} tempPoints={Credits.GetTempPoints()}");
        ApiManager.PurchaseItem(item, response =>
        {
            if (response.TryRead(out PurchaseItemData data))
            {
                // If the answer's balance cannot be read, it is worked out here: 500 points less a
                // price of 120 leaves 380.
                Credits.SetPoints(data.nbPoints.ToInt(fallback: Credits.GetPoints() - item.CostInPoints));
                var gain = FilePurchase(goods, data.gainId);
                callback?.Invoke(true, goods, gain, null);
                return;
            }

            // The local check had passed, so the balance held here was higher than the backend's;
            // the credits are requested again to bring them into line.
            if (response.ErrorMessage == NotEnoughPointsError)
            {
                TrackerManager.TrackError(NotEnoughPointsError);
                UserManager.Instance.GetData(null, ["credits"]);
            }

            callback?.Invoke(false, goods, null, response.Failure);
        });
    }

    public void ClearStoreCache()
    {
        Log.Info("PrizeManager - ClearStoreCache()");
        Store = null;
        GlobalAnswers.ClearData(StoreData.CacheKey);
    }

    private static string? FindObstacle(StoreItem item)
    {
        // The lock is tested before the price, so a player who also lacks points hears of the
        // lock. Goods that are not tickets for a particular jackpot skip this test.
        if (PrizeItem.GetTicketType(item.PrizeItem.Category) is { } drawType && !UserManager.Instance.HasUnlockJackpot(drawType))
        {
            return JackpotLockedError;
        }

        return Credits.GetPoints() < item.CostInPoints ? NotEnoughPointsError : null;
    }

    private UserPrize? FilePurchase(PrizeItem goods, string? gainId)
    {
        // The gain id is read together with the category. AddUserPrize returns a gain even when
        // the days are not loaded.
        if (goods.Category != PrizeItem.CATEGORY_BUNDLE)
        {
            return AddUserPrize(goods, PrizeReader.ReadGainId(gainId, goods.Category));
        }

        // Only the backend knows which gains a bundle holds.
        ClearUserCache();
        return null;
    }
}
