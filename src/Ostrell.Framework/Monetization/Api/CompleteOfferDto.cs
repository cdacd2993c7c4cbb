namespace Ostrell.Monetization;

/// <summary>Tells the backend that the player completed an offer.</summary>
public sealed class CompleteOfferDto(Offer offer, Dictionary<string, char>? abTests)
{
    public string OfferId { get; } = offer.Id;

    public Dictionary<string, char>? AbTests => abTests;
}
