/*
 * Answers the store's two calls: the catalogue, which needs no player, and a purchase, which does.
 * Both work from Catalogue.Offers, so the id and price that Describe sends are the ones Buy looks
 * for. Buy makes its checks before it takes any points.
 */
namespace Zintor.Server;

/// <summary>The points store.</summary>
internal static class StoreCalls
{
    public static void Map(CallRouter calls)
    {
        calls.Open("/store/catalog", call => new { catalog = Catalogue.Offers.Select(offer => Describe(call, offer)), expirationTs = 0 });
        calls.ForPlayer("/user/buyItem", Buy);
    }

    private static object Describe(Call call, Offer offer)
    {
        var (partner, language) = (offer.Partner, call.Language);
        return PrizeFields.Of(call, offer.Award).With(
            ("storeItemId", offer.Id),
            ("price", offer.Price.AsText()),
            ("prevPrice", "0"),
            ("displayedValueLbl", offer.Value[language]),
            ("minPurchaseLbl", offer.Condition[language]),
            ("storeCategoryId", partner.Shelf.Id),
            ("storeCategoryLbl", partner.Shelf.Label[language]),
            ("categoryTags", partner.Shelf.Tags),
            ("supplierId", partner.Id),
            ("supplierLbl", partner.Name),
            ("supplierImgUrl", call.Url(PicturePaths.Logo(partner))),
            ("supplierUrl", partner.HasSite ? call.Url(partner.SitePath(language)) : null),
            ("supplierUrlDisplay", partner.HasSite ? $"{partner.Id}.example" : null));
    }

    private static object Buy(Call call, Player player)
    {
        var id = call.Parameters.Text("storeItemId");
        var offer = Array.Find(Catalogue.Offers, offer => offer.Id == id) ?? throw new Refusal("STORE_ITEM_UNKNOWN");
        // Only tickets can be locked; for any other prize the pattern fails and this is false.
        var isLocked = offer.Award.Prize is TicketPrize tickets && !player.HasUnlocked(tickets.Jackpot, call.Rules);
        // The game sends back the price it showed, so a player is not charged a sum they did not
        // see.
        Refusal.Unless(call.Parameters.Int("price") == offer.Price, "STORE_PRICE_CHANGED");
        Refusal.Unless(!isLocked, "CANNOT_BUY_TICKETS_JACKPOT_LOCKED");
        // Points equal to the price are enough: 500 points buy an offer at 500 and leave 0.
        Refusal.Unless(player.Points >= offer.Price, "STORE_BUY_FAILED_NOT_ENOUGH_POINTS");

        player.Points -= offer.Price;
        var gainId = call.Session.Gains.Give(player, offer.Award, call.Session.Today);
        return new { gainId = gainId.AsText(), nbPoints = player.Points.AsText() };
    }
}
