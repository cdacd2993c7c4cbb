/*
 * Maps a backend record to the offer class for its id, passing each the shared manager. An unknown
 * id is logged and gives null, so callers have to drop or handle nulls.
 */
namespace Ostrell.Monetization;

/// <summary>Makes the offer of each kind that the app knows.</summary>
public sealed class OfferFactory(IMonetizationManager manager)
{
    public Offer? CreateOffer(OfferDto? offerDto) => offerDto is null ? null : offerDto.Id switch
    {
        OfferDto.AdidId => new AdidOffer(offerDto, manager),
        OfferDto.GpsId => new GpsOffer(offerDto, manager),
        OfferDto.AdJoeId => new AdJoeOffer(offerDto, manager),
        OfferDto.MobsuccessId => new MobsuccessOffer(offerDto, manager),
        OfferDto.LegacyAdId => new LegacyAdOffer(offerDto, manager),
        _ => Refuse(offerDto.Id),
    };

    /// <summary>
    /// Reached for a null id too; a null record gives null earlier, without a log entry.
    /// </summary>
    private static Offer? Refuse(string? id)
    {
        Log.Error($"OfferFactory - CreateOffer() - Invalid offer code => {id}");
        return null;
    }
}
