namespace Ostrell.Monetization;

/// <summary>Remembers an offer that is done outside the app, in case the player never comes back to the offers screen.</summary>
public interface IPendingOfferCompleter
{
    string OfferId { get; }

    void CreatePendingOffer(OfferDto offerDto);

    /// <summary>Completes the stored offer if its condition is now met, and forgets it whatever the outcome.</summary>
    void CheckPendingOffer();

    void DeletePendingOffer();
}
