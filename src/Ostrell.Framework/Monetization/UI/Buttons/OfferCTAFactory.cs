/*
 * Maps an offer's id to a button type, instantiates the template of that type under the given
 * parent and sets it up with the manager and callbacks of the screen. The default ad is the
 * exception, since its button already exists and is only activated. Both create methods return
 * null when no template fits, and OffersScreen records statistics only for offers that got a
 * button.
 */
namespace Ostrell.Monetization;

/// <summary>Makes and sets up the buttons of one offers screen.</summary>
public sealed class OfferCTAFactory(
    IMonetizationManager manager, Action? displayDefaultAd, Action? onMonetizationHandled, LegacyAdCTA legacyAdCTA)
{
    public BaseOfferCTA? CreateOfferCTA(Offer offer, Node parent)
    {
        // The existing button is reused where it lies, so the parent argument plays no part here.
        if (offer.Id == OfferDto.LegacyAdId)
        {
            legacyAdCTA.SetActive(true);
            legacyAdCTA.Setup(offer, manager, displayDefaultAd);
            return legacyAdCTA;
        }

        // An unknown id gives a null type, which finds no template and ends in the warning below.
        var button = Instantiate(MonetizationUIConfig.Required.OfferCtaTemplates, parent, offer.Id switch
        {
            OfferDto.AdidId => typeof(AdidOfferCTA),
            OfferDto.AdJoeId => typeof(AdJoeOfferCTA),
            OfferDto.MobsuccessId => typeof(MobsuccessOfferCTA),
            OfferDto.GpsId => typeof(GpsOfferCTA),
            _ => null,
        });
        if (button is null)
        {
            Log.Warning($"OfferCTAFactory - CreateOfferCTA() - offerId={offer.Id}, the button template is missing");
        }

        button?.Setup(onMonetizationHandled, offer, manager);
        return button;
    }

    public BasePendingOfferCTA? CreatePendingOfferCTA(PickedOffer pickedOffer, Node parent)
    {
        var button = Instantiate(MonetizationUIConfig.Required.PendingOfferCtaTemplates, parent, pickedOffer.Id switch
        {
            OfferDto.MobsuccessId => typeof(MobsuccessPendingOfferCTA),
            OfferDto.AdJoeId => typeof(AdJoePendingOfferCTA),
            _ => null,
        });
        if (button is null)
        {
            Log.Warning($"OfferCTAFactory - CreatePendingOfferCTA() - offerId={pickedOffer.Id}, the pending template is missing");
        }

        button?.Setup(pickedOffer, manager);
        return button;
    }

    /// <summary>
    /// Types are compared for equality, so a template of a derived type does not match. With two
    /// templates of one type, the first in the list wins.
    /// </summary>
    private static T? Instantiate<T>(List<ITemplate<T>> templates, Node parent, Type? exactType)
        where T : Component => templates.Find(template => template.ComponentType == exactType)?.Instantiate(parent);
}
