/*
 * Shows a store item and sells it through a popup. SetUp keeps the item and writes it to the
 * slots; a tap announces that item and opens PurchaseAndClaimPopup for it. Slots may be null, in
 * which case SetUp skips them and Begin logs a warning.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>One offer on a partner's page, which opens the purchase popup.</summary>
public sealed partial class VoucherCard : Component
{
    /// <summary>
    /// Starts as an empty item, so the field is not null before SetUp.
    /// </summary>
    private StoreItem item = new();
    private ImageLoader? voucherVisualSlot;
    private Label? discountValueSlot;
    private Label? discountConditionsSlot;
    private Label? priceSlot;
    private Node? newIcon;

    /// <summary>
    /// Static, so one subscription hears the taps of every card; a subscriber has to remove itself,
    /// or the event keeps it alive.
    /// </summary>
    public static event Action<StoreItem>? OnProductSelected;

    public void SetUp(StoreItem newItem)
    {
        item = newItem;
        voucherVisualSlot?.SetUrl(item.PrizeItem.ImageUrl);
        discountValueSlot?.Text = item.DiscountDesc ?? "";
        discountConditionsSlot?.Text = item.MinPaymentDesc ?? "";
        priceSlot?.Text = item.CostInPoints.InFull();
        newIcon?.SetActive(StoreScreen.VoucherIsNew(item));
    }

    public void OnClickVoucher()
    {
        // Raised before the popup is created, so subscribers know the item by the time the popup
        // shows.
        OnProductSelected?.Invoke(item);
        ScreenManager.Instance.CreatePopup<PurchaseAndClaimPopup>()
            .Tracked("Store/Purchase", new()
            {
                ["itemId"] = item.PrizeItem.Id,
                ["itemLabel"] = item.PrizeItem.GetLabel(),
                ["storeTag"] = StoreScreen.CurrentTag,
                ["origin"] = StoreScreen.Origin,
            })
            .Show(item);
        // The tap alone takes the tag away, whether or not a purchase follows.
        newIcon?.SetActive(false);
    }

    protected override void Begin()
    {
        voucherVisualSlot.WarnIfMissing("[VoucherCard] voucher Visual slot is missing.");
        discountValueSlot.WarnIfMissing("[VoucherCard] discout slot is missing");
        discountConditionsSlot.WarnIfMissing("[VoucherCard] conditionsSlot is missing.");
        priceSlot.WarnIfMissing("[VoucherCard] priceSlot is missing");
    }
}
