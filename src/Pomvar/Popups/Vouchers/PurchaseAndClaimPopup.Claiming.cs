using Ostrell.Tracker;

namespace Pomvar;

public sealed partial class PurchaseAndClaimPopup
{
    /// <summary>How far this popup has faded when the details come in.</summary>
    private const float HandOverShare = 0.8f;

    public void OnClickClaim()
    {
        if (userPrize is null)
        {
            Log.Warning("[PurchaseAndClaimPopup] can not claim without a UserPrize");
            return;
        }

        claimButton.Interactable = false;
        PrizeManager.Instance.ClaimCode(userPrize, HandleClaimCodeWithError);
    }

    /// <summary>For the claim that follows a purchase: after a failure the claim button is there to try again.</summary>
    public void HandleClaimCode(string? result) => HandleClaimCode(result, showsError: false);

    public void HandleClaimCodeWithError(string? result) => HandleClaimCode(result, showsError: true);

    public void OpenDetailsPopup()
    {
        if (userPrize is not null && !IsClosing)
        {
            ScreenManager.Instance.CreatePopup<PrizeDetailsPopup>().Show(userPrize, onStatusChanged);
            Close(PopupResult.Ok);
        }
    }

    private void HandleClaimCode(string? result, bool showsError)
    {
        onStatusChanged?.Invoke();
        claimButton.Interactable = true;
        var isClaimed = result == PrizeManager.Ok;
        if (!isClaimed && showsError)
        {
            ApplicationManager.DisplayErrorPopup(result, buttonLabel: "text.ok");
        }
        else if (!isClaimed)
        {
            TrackerManager.TrackError(result ?? "");
        }

        // The player may have closed the popup without waiting for the answer.
        if (IsClosing || userPrize is null)
        {
            return;
        }

        if (isClaimed)
        {
            StartRoutine(PurchaseToDetails());
        }
        else
        {
            SetUpClaim(userPrize.Def);
        }
    }

    private IEnumerator<Wait> PurchaseToDetails()
    {
        purchaseToDetailsTransition.TransitionOut();
        yield return Wait.Seconds(HandOverShare * purchaseToDetailsTransition.Out.Duration);
        OpenDetailsPopup();
    }
}
