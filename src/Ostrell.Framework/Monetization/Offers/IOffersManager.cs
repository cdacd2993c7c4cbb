namespace Ostrell.Monetization;

/// <summary>Keeps the backend's offers, and hands them out a page at a time.</summary>
public interface IOffersManager
{
    /// <summary>How long the default-ad button stays locked beside a reminder.</summary>
    int SecondCountToSkipPendingOfferDisplay { get; }

    /// <summary>How many triggered moments lie between two reminders.</summary>
    int GridCountBetweenPendingOfferDisplay { get; }

    int MaxOffersDisplayed { get; }

    void Setup(int maxOffersDisplayed, int secondCountToSkipPendingOfferDisplay, int gridCountBetweenPendingOfferDisplay);

    /// <summary>Counts a triggered moment, and fetches offers if that is due. The callback runs whatever the outcome.</summary>
    void UpdateOffers(Action? callback);

    bool HasOffersToDisplay();

    bool HasPendingPickedOffersToDisplay();

    Offer? CreateOffer(OfferDto? offerDto);

    /// <summary>Takes the next page.</summary>
    List<Offer> GetOffers();

    List<PickedOffer> GetPendingPickedOffers();

    Offer? GetPermanentOffer();
}
