using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Monetization;

/// <summary>A reminder, a page of offers and the default ad. The player leaves it by completing an offer or by taking the ad.</summary>
public sealed class OffersScreen : Component
{
    private static OffersScreen? instance;

    private List<Offer> offers = [];

    public Node OffersScrollView { get; set; } = null!;

    public Node OffersParent { get; set; } = null!;

    public Node PendingOffersParent { get; set; } = null!;

    /// <summary>It lies outside <see cref="OffersParent"/>, whose children are replaced.</summary>
    public LegacyAdCTA LegacyAdCTA { get; set; } = null!;

    /// <summary>Shown while the screen waits for the backend.</summary>
    public Node? BusyView { get; set; }

    /// <summary>While a completion waits for its answer, no button may start a second outcome.</summary>
    internal bool IsBusy => offers.Exists(static offer => offer.IsCompleting);

    public static void Show(IMonetizationManager monetizationManager, Action? displayDefaultAd, Action? onMonetizationHandled)
    {
        Hide();
        instance = MonetizationUIConfig.Required.OffersScreen.Instantiate();
        var factory = new OfferCTAFactory(monetizationManager, displayDefaultAd, onMonetizationHandled, instance.LegacyAdCTA);
        instance.Refresh(monetizationManager.OffersManager, factory);
    }

    public static void Hide()
    {
        instance?.SetActive(false);
        instance?.Object.Destroy();
        instance = null;
    }

    protected override void Step() => BusyView?.SetActive(IsBusy);

    private void Refresh(IOffersManager offersManager, OfferCTAFactory factory)
    {
        PendingOffersParent.RemoveChildren();
        OffersParent.RemoveChildren();
        ShowReminder(offersManager.GetPendingPickedOffers().FirstOrDefault(), factory);

        offers = offersManager.GetOffers();
        var permanentOffer = offersManager.GetPermanentOffer();
        OffersScrollView.SetActive(offers.Count > 0 || permanentOffer is not null);

        // The default ad is the way out, so it is there even when the backend has not offered it.
        offers.Add(permanentOffer ?? offersManager.CreateOffer(OfferDto.PlainAd)!);
        foreach (var offer in offers)
        {
            if (factory.CreateOfferCTA(offer, OffersParent) is not null)
            {
                offer.RecordStatisticData();
            }
        }
    }

    private void ShowReminder(PickedOffer? pickedOffer, OfferCTAFactory factory)
    {
        PendingOffersParent.SetActive(pickedOffer is not null);
        if (pickedOffer is not null)
        {
            factory.CreatePendingOfferCTA(pickedOffer, PendingOffersParent);
            pickedOffer.SetTriggerSuccessCounterToLastPendingOfferDisplay();
        }
    }
}
