/*
 * Opens the offerwall on each tap and, if that worked, asks the player whether they picked a task.
 * The question goes up as soon as OpenOfferwall returns, and only a yes in OnAnswer completes the
 * offer.
 */
namespace Ostrell.Monetization;

/// <summary>Opens an offerwall, then asks whether the player picked a task there.</summary>
public abstract class OfferwallOfferCTA : BaseOfferCTA
{
    private bool isPopupDisplayed;

    protected override void TakeOffer()
    {
        // The offerwall is opened before the flag is checked, so a second tap can reopen it
        // without stacking a second question.
        if (Manager.OpenOfferwall(OfferId) && !isPopupDisplayed)
        {
            isPopupDisplayed = true;
            // An offer without a NoAdId reward puts 0 into the text.
            var adFreeGrids = Offer.Rewards.Find(reward => reward.Code == RewardDto.NoAdId)?.Amount ?? 0;
            UI.DisplayYesNoPopup(
                Text(Localizer.Monetization_Popup_Offerwall_Desc_AskPick, adFreeGrids),
                Text(Localizer.Monetization_Popup_Offerwall_Title_AskPick),
                Text(Localizer.Monetization_Yes),
                Text(Localizer.Monetization_No),
                templateToAdd: null,
                OnAnswer);
        }
    }

    private void OnAnswer(PopupResult answer)
    {
        isPopupDisplayed = false;
        if (answer == PopupResult.Yes)
        {
            Tracker.TrackEvent($"monet_{OfferId}_promise_confirmed");
            Complete();
        }
        else
        {
            Tracker.TrackEvent($"monet_{OfferId}_promise_aborted");
        }
    }
}

/// <summary>The button of the "adjoe" offerwall.</summary>
public sealed class AdJoeOfferCTA : OfferwallOfferCTA;

/// <summary>The button of the "mobsuccess" offerwall.</summary>
public sealed class MobsuccessOfferCTA : OfferwallOfferCTA;
