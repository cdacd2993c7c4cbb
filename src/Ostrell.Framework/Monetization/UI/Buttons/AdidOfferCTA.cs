namespace Ostrell.Monetization;

/// <summary>Shows how to let apps use the advertising id, and completes its offer if the player has done so.</summary>
public sealed class AdidOfferCTA : BaseOfferCTA
{
    protected override void TakeOffer()
    {
        StoreAsPending();
        var titleKey = Localizer.Monetization_Popup_Gaid_Title_AskFor;
        UI.DisplayConfirmPopup(
            message: null,
            Localizer.HasLocalizationKey(titleKey) ? Text(titleKey) : null,
            Text(Localizer.Monetization_Popup_Adid_Button_Done),
            MonetizationUIConfig.Required.GaidAskingTemplateToAddInPopup,
            _ => CheckAdvertisingId());
    }

    private void CheckAdvertisingId()
    {
        if (string.IsNullOrEmpty(Manager.IabConsentManager.Gaid) || Manager.IabConsentManager.IsLimitAdTrackingEnabled)
        {
            UI.DisplayNotice(Localizer.Monetization_Popup_Gaid_Desc_NotProvided, Localizer.Monetization_Popup_Gaid_Title_NotProvided);
        }
        else
        {
            Complete();
        }
    }
}
