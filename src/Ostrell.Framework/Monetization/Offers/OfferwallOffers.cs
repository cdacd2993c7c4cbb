namespace Ostrell.Monetization;

/// <summary>Pick a task on the offerwall of the provider that the offer is named after.</summary>
public abstract class OfferwallOffer(OfferDto offerDto, IMonetizationManager manager) : Offer(offerDto, manager)
{
    public override bool IsAvailable() => Manager.CanDisplayOfferwall(Id);
}

/// <summary>The offer of the "adjoe" offerwall.</summary>
public sealed class AdJoeOffer(OfferDto offerDto, IMonetizationManager manager) : OfferwallOffer(offerDto, manager);

/// <summary>The offer of the "mobsuccess" offerwall.</summary>
public sealed class MobsuccessOffer(OfferDto offerDto, IMonetizationManager manager) : OfferwallOffer(offerDto, manager);
