/*
 * Holds the state of the voucher popup and fills its views. The two Show overloads choose the
 * mode: a StoreItem offers a purchase, a UserPrize offers a claim. Both store their fields first
 * and then reach SetUp, which reads item for pictures, links and the lock. After a purchase that
 * returns a prize, userPrize and item are replaced, and a failed claim redraws the same popup in
 * claim mode through SetUpClaim.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>Shows one voucher, to buy it with points or to claim one that the player already owns.</summary>
public sealed partial class PurchaseAndClaimPopup : BasePopup
{
    private ImageLoader voucherVisualSlot = null!;
    private Label voucherValueText = null!;
    private Label coinPrice = null!;

    /// <summary>The coin, which holds the price.</summary>
    private Node coinVisual = null!;

    private Label useConditions = null!;
    private Button goWebsiteButton = null!;
    private LocalizeText goWebsiteLabel = null!;
    private Button purchaseButton = null!;
    private Node purchaseLockedBg = null!;
    private Button claimButton = null!;
    private FadeTransition purchaseToDetailsTransition = null!;
    private string? soundMoney;

    /// <summary>
    /// Each Show sets one of this pair and nulls the other. A purchase that returns a prize fills
    /// userPrize as well, and storeItem stays.
    /// </summary>
    private StoreItem? storeItem;
    private UserPrize? userPrize;
    /// <summary>
    /// Kept non-null with an empty item, so the handlers and SetUp can read it without checks.
    /// </summary>
    private PrizeItem item = new();
    private Action? onStatusChanged;

    public void Show(StoreItem newItem, Action? onStatusChangedCallback = null)
    {
        SetActive(true);
        (storeItem, userPrize, item, onStatusChanged) = (newItem, null, newItem.PrizeItem, onStatusChangedCallback);
        StoreScreen.AddVoucherToOld(newItem);
        SetUp(item.GetLabel(), item.Desc.NullIfBlank() ?? item.ClaimDesc, newItem.CostInPoints, purchase: true, webButtonLabel: null);
    }

    /// <summary>
    /// A prize whose definition has no items gets an empty item, which leaves the website button
    /// hidden.
    /// </summary>
    public void Show(UserPrize newPrize, Action? onStatusChangedCallback = null)
    {
        SetActive(true);
        (storeItem, userPrize, item, onStatusChanged) = (null, newPrize, newPrize.Def.GetFirstItem() ?? new(), onStatusChangedCallback);
        SetUpClaim(newPrize.Def);
    }

    public void OnClickGoToWebsite()
    {
        if (!string.IsNullOrWhiteSpace(item.SiteUrl))
        {
            ApplicationManager.Instance.OpenURL(ApplicationManager.Instance.InsertUrlParams(item.SiteUrl));
        }
    }

    public void OnClickClose() => Close(PopupResult.Cancel);

    /// <summary>Refused during a purchase, whose outcome the player must see.</summary>
    public override void Close()
    {
        if (!isPurchasing)
        {
            base.Close();
        }
    }

    /// <summary>
    /// The cost of 0 hides the coin. HandleClaimCode also calls this after a failed claim, to turn
    /// a buying popup into a claiming one.
    /// </summary>
    private void SetUpClaim(PrizeDefinition prize) =>
        SetUp(prize.GetLabel(), prize.Desc, pointsCost: 0, purchase: false, prize.SiteUrlLabel);

    private void SetUp(string? discountDesc, string? useCondi, int pointsCost, bool purchase, string? webButtonLabel)
    {
        voucherVisualSlot.SetUrl(item.LargeImageUrl.NullIfBlank() ?? item.ImageUrl);
        (voucherValueText.Text, useConditions.Text, coinPrice.Text) = (discountDesc ?? "", useCondi ?? "", pointsCost.InFull());
        coinVisual.SetActive(pointsCost > 0);
        // The caption comes from the caller, then the item, then the general text; blank values
        // are passed over.
        goWebsiteLabel.SetKey(webButtonLabel.NullIfBlank() ?? item.SiteUrlLabel.NullIfBlank() ?? "text.gotosite");
        goWebsiteButton.SetActive(!string.IsNullOrWhiteSpace(item.SiteUrl));
        purchaseButton.SetActive(purchase);
        claimButton.SetActive(!purchase);
        // The veil appears only for a ticket type whose jackpot the player has not unlocked. Other
        // goods have no ticket type, so it stays hidden for them.
        purchaseLockedBg.SetActive(PrizeItem.GetTicketType(item.Category) is { } type && !UserManager.Instance.HasUnlockJackpot(type));
    }
}
