/*
 * Carries a purchase from the confirmation to its outcome. OpenConfirmPurchasePopUp leads on Yes
 * to OnClickPurchase, which locks the button and asks PrizeManager, and HandlePurchaseResult
 * receives the answer. A failure goes to Explain; a success ends as a bundle that just closes, as
 * tickets credited at once, or as a voucher whose claim starts straight away. The flag
 * isPurchasing spans the request, and Close refuses while it is set.
 */
namespace Pomvar;

/// <summary>Reports on a request about goods of the store; the error is null on success.</summary>
public delegate void PrizeItemRequestDel(PrizeItem item, string? error);

public sealed partial class PurchaseAndClaimPopup
{
    private bool isPurchasing;

    /// <summary>
    /// Raised after failures too, so a subscriber must look at the error. Being static, it outlives
    /// each popup and holds its subscribers until they unsubscribe.
    /// </summary>
    public static event PrizeItemRequestDel? OnProductPurchased;

    public void OpenConfirmPurchasePopUp()
    {
        if (storeItem is not null)
        {
            ScreenManager.Instance.CreatePopup<YesNoPopup>()
                .WhenClosed(PopupResult.Yes, OnClickPurchase)
                .Show("popup.prizepurchase.title".Localize(storeItem.CostInPoints.InFull()), showCancelButton: true);
        }
    }

    public void OnClickPurchase()
    {
        // Only a failure gives the button back, so that one popup never buys twice.
        if (storeItem is not null && purchaseButton.Interactable && !IsClosing)
        {
            (purchaseButton.Interactable, isPurchasing) = (false, true);
            PrizeManager.Instance.PurchaseItem(storeItem, HandlePurchaseResult);
        }
    }

    public void HandlePurchaseResult(bool success, PrizeItem boughtItem, UserPrize? newUserPrize, string? error)
    {
        // Cleared before the outcome is handled, because the paths below close the popup and Close
        // refuses while the flag is set.
        isPurchasing = false;
        OnProductPurchased?.Invoke(boughtItem, success ? null : error);
        if (!success)
        {
            // Explain closes the popup for unknown errors; for the two known ones it stays open,
            // and the button enabled next allows another try.
            Explain(error);
            purchaseButton.Interactable = true;
            return;
        }

        Audio.Play(soundMoney);
        if (newUserPrize is null)
        {
            // A bundle brings no gain of its own; what it changed shows at the next visit of the store.
            PrizeManager.Instance.ClearStoreCache();
            onStatusChanged?.Invoke();
            Close(PopupResult.Ok);
            return;
        }

        (userPrize, item) = (newUserPrize, newUserPrize.Def.GetFirstItem() ?? boughtItem);
        // The comparison with true makes a missing category count as no ticket. Tickets need no
        // code and skip the claim.
        if (item.Category?.Contains(PrizeItem.CATEGORY_TICKET_ROOT) == true)
        {
            DeliverTickets();
        }
        else
        {
            // The player does not have to press claim after buying. If this claim fails,
            // HandleClaimCode sets the popup up with the claim button instead.
            PrizeManager.Instance.ClaimCode(userPrize, HandleClaimCode);
        }
    }

    private static void Tell(string message) => ScreenManager.Instance.CreatePopup<ConfirmPopup>().Show(message, showCloseButton: true);

    private void DeliverTickets()
    {
        // A category without a known ticket type adds no grids here, yet the success popup still
        // follows.
        if (PrizeItem.GetTicketType(item.Category) is { } type)
        {
            UserManager.Instance.MyCredits.AddGrids((int)item.Amount, type);
        }

        onStatusChanged?.Invoke();
        // The success popup takes over from this one. PlayTickets runs later, after this popup has
        // been closed, and reads the item field that it still holds.
        ScreenManager.Instance.CreatePopup<ConfirmPopup>().WhenClosed(PopupResult.Ok, PlayTickets).Show(
            "popup.prizesuccesspurchase.title".Localize(),
            "popup.prizesuccesspurchase.text".Localize("screen.myprizes.title".Localize()),
            showCloseButton: true,
            "text.play".Localize());
        Close(PopupResult.Ok);
    }

    private void PlayTickets()
    {
        // The draw type is switched before the pick screen opens, so that the player starts with
        // the kind of ticket just bought.
        ApplicationManager.Instance.SetActiveDrawType(item.Category);
        ScreenManager.Instance.ShowScreen(ScreenType.PickScreen);
    }

    private void Explain(string? error)
    {
        TrackError(error);
        switch (error)
        {
            case PrizeManager.NotEnoughPointsError:
                Tell($"error.{error}".Localize());
                break;
            case PrizeManager.JackpotLockedError:
                // Level 1 is named when the settings give no unlock level for this ticket type.
                var level = AppSettings.UnlockLevel(PrizeItem.GetTicketType(item.Category)) ?? 1;
                Tell("error.CANNOT_BUY_TICKETS_JACKPOT_LOCKED2".Localize(level));
                break;
            default:
                // The offer may have changed or gone.
                PrizeManager.Instance.ClearStoreCache();
                Close(PopupResult.Close);
                ApplicationManager.DisplayErrorPopup(error, buttonLabel: "text.ok");
                break;
        }
    }
}
