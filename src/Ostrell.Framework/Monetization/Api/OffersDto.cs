namespace Ostrell.Monetization;

/// <summary>The backend's answer to a request for offers.</summary>
public sealed class OffersDto
{
    public List<OfferDto>? Offers { get; init; } = [];

    /// <summary>How many triggered moments to serve from this answer before asking again.</summary>
    public int CountdownToGetTheOffers { get; init; }

    public List<PickedOfferDto>? PendingPickedOffers { get; init; } = [];
}

/// <summary>An offer that the player picked earlier and has not finished.</summary>
public sealed class PickedOfferDto
{
    public string? Id { get; init; }

    public DateTime PickDt { get; init; }
}
