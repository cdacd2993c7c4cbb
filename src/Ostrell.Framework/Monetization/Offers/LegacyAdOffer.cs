namespace Ostrell.Monetization;

/// <summary>The permanent offer: watch the ad after all. There is nothing to tell the backend.</summary>
public sealed class LegacyAdOffer(OfferDto offerDto, IMonetizationManager manager) : Offer(offerDto, manager)
{
    public override bool IsAvailable() => true;

    public override void CompleteOffer(Action? onMonetizationHandled)
    {
    }
}
