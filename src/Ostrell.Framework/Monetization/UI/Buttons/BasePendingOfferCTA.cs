using Ostrell.Localization;

namespace Ostrell.Monetization;

/// <summary>Reminds the player of a task that they picked on an offerwall, and leads back to it.</summary>
public abstract class BasePendingOfferCTA : Component
{
    private IMonetizationManager manager = null!;

    public Label LabelTMP { get; set; } = null!;

    public abstract string OfferId { get; }

    public void Setup(PickedOffer pickedOffer, IMonetizationManager manager)
    {
        this.manager = manager;
        var key = MonetizationUIConfig.Required.OffersLocalizationConfig.GetOfferLocalizationKeys(OfferId)?.PendingLocalizationKey;

        // The date is written as the player's system writes dates. The thread's culture is the invariant one once loading has
        // run, which puts the month first, and a French player would read the offer of 5 March as one of 3 May.
        LabelTMP.Text = string.IsNullOrEmpty(key)
            ? BaseOfferCTA.MissingKey(OfferId, nameof(OfferLocalizationKeys.PendingLocalizationKey))
            : manager.MonetizationUI.Localizer.GetLocalizedText(key, pickedOffer.PickDt.ToString("d", DeviceLocale.Culture));
        manager.Tracker.TrackEvent($"monet_pending_offer_{OfferId}_displayed");
    }

    public void OnClickCTA()
    {
        manager.Tracker.TrackEvent($"monet_pending_offer_{OfferId}_clicked");
        manager.OpenOfferwall(OfferId);
    }
}

/// <summary>The reminder of the "mobsuccess" offerwall.</summary>
public sealed class MobsuccessPendingOfferCTA : BasePendingOfferCTA
{
    public override string OfferId => OfferDto.MobsuccessId;
}

/// <summary>The reminder of the "adjoe" offerwall.</summary>
public sealed class AdJoePendingOfferCTA : BasePendingOfferCTA
{
    public override string OfferId => OfferDto.AdJoeId;
}
