/*
 * Listens to the store's static events and passes them to TrackerManager under fixed names.
 * StartTracking attaches one handler to each event. Selections are sent directly, while purchases,
 * claims and burns go through Track, under a name that depends on whether an error came with them.
 * Product and Failure supply the parameters that those three share.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>Turns what happens in the points store into analytics events.</summary>
public static class StoreEventTracker
{
    /// <summary>To be called once in a run: a second call would send every event twice.</summary>
    public static void StartTracking()
    {
        VoucherCard.OnProductSelected += TrackProductSelected;
        StoreTile.OnSupplierSelected += TrackSupplierSelected;
        PurchaseAndClaimPopup.OnProductPurchased += TrackPurchase;
        PrizeManager.OnGainBurned += TrackBurn;
        PrizeManager.OnGainClaimed += TrackClaim;
    }

    /// <summary>
    /// Sends the supplier's own category, so a free-grid partner is not reported under the tickets
    /// board that shows it.
    /// </summary>
    private static void TrackSupplierSelected(StoreSupplier supplier) => TrackerManager.TrackEvent("store_supplier_selected", new()
    {
        ["supplier_id"] = supplier.Id,
        ["category_id"] = supplier.Category,
        ["supplier_label"] = supplier.Label,
    });

    private static void TrackProductSelected(StoreItem item) => TrackerManager.TrackEvent("store_product_selected", new()
    {
        ["prize_id"] = item.PrizeItem.Id,
        ["store_item_id"] = item.StoreId,
        ["prize_qty"] = item.Amount,
        ["store_category"] = item.PrizeItem.Category,
        ["product_label"] = item.PrizeItem.RawLabel,
    });

    /// <summary>
    /// A null, empty or blank error means success. Failure makes the same test, so the "Error"
    /// parameter appears only in the failed event.
    /// </summary>
    private static void TrackPurchase(PrizeItem item, string? error) => Track(
        string.IsNullOrWhiteSpace(error) ? "store_on_product_purchase_succeeded" : "store_on_product_purchase_failed",
        [("prize_id", item.Id), ("prize_qty", item.Amount), .. Failure(error), .. Product(item.Category, item.RawLabel)]);

    private static void TrackClaim(UserPrize gain, string? error) => Track(
        string.IsNullOrWhiteSpace(error) ? "store_on_gain_claim_succeeded" : "store_on_gain_claim_failed",
        [("prize_id", gain.Def.Id), ("prize_qty", gain.Def.Amount), .. Product(gain.Def.Category, gain.Def.RawLabel), .. Failure(error)]);

    private static void TrackBurn(UserPrize gain, string? error) => Track(
        string.IsNullOrWhiteSpace(error) ? "store_on_gain_burn_succeeded" : "store_on_gain_burn_failed",
        [("prize_id", gain.Def.Id), .. Product(gain.Def.Category, gain.Def.RawLabel), .. Failure(error)]);

    /// <summary>
    /// Uses the same parameter names as TrackProductSelected, so that the events can be compared by
    /// category and label.
    /// </summary>
    private static (string, object?)[] Product(string? category, string? label) => [("store_category", category), ("product_label", label)];

    /// <summary>
    /// Returns an empty array on success, so that spreading it adds no key at all instead of one
    /// with a null value.
    /// </summary>
    private static (string, object?)[] Failure(string? error) => string.IsNullOrWhiteSpace(error) ? [] : [("Error", error)];

    /// <summary>
    /// ToDictionary throws on a repeated key, so the parameter names within one event must differ.
    /// </summary>
    private static void Track(string name, (string, object?)[] parameters) => TrackerManager.TrackEvent(name, parameters.ToDictionary());
}
