/*
 * Builds the store's fixed list of offers from compact rows, each of which calls a small factory
 * that writes the texts in both languages. Treat and GiftCard go straight to Sell, EurosOff and
 * PercentOff reach it through Discount, and Contest builds its voucher itself because its wording
 * differs. TicketPacks awards tickets rather than a voucher. Prices are in points, while worth and
 * minimum orders are in euros; both are plain integers, so the compiler won't notice a mix-up.
 */
using Material.Icons;
using static Material.Icons.MaterialIconKind;

namespace Zintor.Server;

/// <summary>What the store sells. Twenty bronze grids earn about a thousand points, and prices are set by that.</summary>
internal static class Catalogue
{
    /// <summary>Raise it with every change below, so that games drop the catalogue they have cached.</summary>
    public const int Version = 2;

    /// <summary>
    /// The leading number of a row becomes the offer's id, as text, and also the id of its voucher.
    /// Each number occurs once, and a new row needs one that is still free.
    /// </summary>
    public static readonly Offer[] Offers =
    [
        .. TicketPacks(Jackpot.Bronze, (5, 300), (10, 550), (20, 1000)),
        .. TicketPacks(Jackpot.Silver, (1, 200), (3, 550), (10, 1700)),
        .. TicketPacks(Jackpot.Gold, (1, 700), (3, 2000), (10, 6500)),
        .. TicketPacks(Jackpot.Diamond, (1, 6000), (3, 17_000), (5, 27_000)),

        Treat(100, Partners.Cafe, 400, Coffee, worth: 3, new("A free coffee", "Un café offert")),
        EurosOff(101, Partners.Cafe, 900, CoffeeMaker, euros: 5, from: 15),
        PercentOff(102, Partners.Cafe, 1400, FoodCroissant, percent: 20, from: 30),
        PercentOff(110, Partners.Pizzeria, 600, Pasta, percent: 15, from: 20),
        EurosOff(111, Partners.Pizzeria, 1200, ChefHat, euros: 8, from: 25),
        Treat(112, Partners.Pizzeria, 2000, Pizza, worth: 14, new("A free pizza", "Une pizza offerte")),
        Treat(120, Partners.Sweets, 500, IceCream, worth: 4, new("A free cone", "Un cornet offert")),
        PercentOff(121, Partners.Sweets, 800, Cupcake, percent: 25, from: 12),
        GiftCard(122, Partners.Sweets, 2400, CakeVariant, euros: 15),
        Treat(130, Partners.Cinema, 700, Popcorn, worth: 6, new("Free popcorn", "Pop-corn offert")),
        Treat(131, Partners.Cinema, 1800, MovieOpen, worth: 11, new("A free seat", "Une place offerte")),
        GiftCard(132, Partners.Cinema, 3600, MovieRoll, euros: 25),
        GiftCard(133, Partners.Cinema, 6500, Theater, euros: 50),
        PercentOff(140, Partners.Travel, 1000, Train, percent: 10, from: 100),
        EurosOff(142, Partners.Travel, 3000, BagSuitcase, euros: 40, from: 200),
        GiftCard(143, Partners.Travel, 22_000, Airplane, euros: 200),
        PercentOff(150, Partners.Sport, 750, ShoeSneaker, percent: 15, from: 40),
        GiftCard(152, Partners.Sport, 6500, Tent, euros: 50),
        GiftCard(153, Partners.Sport, 12_000, Bike, euros: 100),
        EurosOff(160, Partners.Fashion, 850, TshirtCrew, euros: 10, from: 50),
        PercentOff(161, Partners.Fashion, 1600, Sunglasses, percent: 30, from: 80),
        GiftCard(163, Partners.Fashion, 17_000, Hanger, euros: 150),
        PercentOff(170, Partners.Audio, 1100, Speaker, percent: 10, from: 60),
        EurosOff(171, Partners.Audio, 2200, Watch, euros: 20, from: 100),
        GiftCard(173, Partners.Audio, 50_000, Headphones, euros: 500),
        Treat(180, Partners.Garden, 650, Cactus, worth: 6, new("A free cactus", "Un cactus offert")),
        EurosOff(181, Partners.Garden, 1300, FlowerTulip, euros: 10, from: 35),
        GiftCard(183, Partners.Garden, 27_000, WateringCan, euros: 250),

        Contest(200, Partners.Island, 250, Beach, worth: 2400, new("A week on an island", "Une semaine sur une île")),
        Contest(201, Partners.Island, 150, SailBoat, worth: 600, new("A sailing weekend", "Un week-end en voilier")),
        Contest(210, Partners.Games, 200, GamepadVariant, worth: 450, new("A games console", "Une console de jeux")),
        Contest(220, Partners.Scooters, 300, Moped, worth: 1900, new("An electric scooter", "Un scooter électrique")),
        Contest(230, Partners.Stars, 100, Telescope, worth: 350, new("A telescope", "Un télescope")),
    ];

    /// <summary>
    /// This has to stay a property. Static fields are initialised in textual order, so a field
    /// placed here would still be null while Offers, above it, is being built.
    /// </summary>
    private static Phrase NoMinimum => new("No minimum purchase", "Sans minimum d’achat");

    /// <summary>
    /// Includes the ticket counters as well as the shops. Several offers share a partner, and
    /// Distinct merges them by Partner's own equality. The query runs again on each enumeration.
    /// </summary>
    public static IEnumerable<Partner> AllPartners => Offers.Select(offer => offer.Partner).Distinct();

    /// <summary>
    /// Makes one offer per pack, with an id that joins the ticket category and the count. The
    /// bronze pack (5, 300) gives an id ending in _5, an award of 5 tickets and a price of 300
    /// points. Two packs of the same size for one jackpot would therefore share an id.
    /// </summary>
    private static IEnumerable<Offer> TicketPacks(Jackpot jackpot, params (int Count, int Price)[] packs) => packs.Select(pack =>
    {
        var award = new Award(Prize.Tickets(jackpot), pack.Count);
        var id = $"{jackpot.TicketCategory()}_{pack.Count}";
        return new Offer(id, Partners.TicketCounter(jackpot), award, pack.Price, award.Label, new("Yours at once", "Crédit immédiat"));
    });

    /// <summary>
    /// The worth is passed in by hand, because the phrase that names the treat holds no amount to
    /// derive it from.
    /// </summary>
    private static Offer Treat(int id, Partner partner, int price, MaterialIconKind icon, int worth, Phrase treat) =>
        Sell(id, partner, price, icon, worth, treat, new("FREE", "OFFERT"), NoMinimum);

    /// <summary>
    /// The reduction itself is the voucher's worth: 5 euros off from 15 is worth 5.
    /// </summary>
    private static Offer EurosOff(int id, Partner partner, int price, MaterialIconKind icon, int euros, int from) =>
        Discount(id, partner, price, icon, euros, Phrase.Euros(euros), from);

    /// <summary>
    /// The worth is the saving on the smallest order that qualifies: 20 percent from 30 euros gives
    /// 30 * 20 / 100 = 6. The multiplication has to come first, since percent / 100 in integers
    /// would be 0. The division drops any fraction, so 15 percent from 25 would count as 3.
    /// </summary>
    private static Offer PercentOff(int id, Partner partner, int price, MaterialIconKind icon, int percent, int from) =>
        Discount(id, partner, price, icon, from * percent / 100, Phrase.Percent(percent), from);

    /// <summary>
    /// Takes the worth apart from the text of the reduction, because a percentage is shown as a
    /// percentage but valued in euros. The text serves both the value and the headline, where it
    /// follows a minus sign.
    /// </summary>
    private static Offer Discount(int id, Partner partner, int price, MaterialIconKind icon, int worth, Phrase off, int from) => Sell(
        id, partner, price, icon, worth,
        new($"{off.English} off", $"{off.French} de remise"),
        new($"-{off.English}", $"-{off.French}"),
        new($"On orders over {Phrase.Euros(from).English}", $"Dès {Phrase.Euros(from).French} d’achat"));

    /// <summary>
    /// The face amount plays three parts: the voucher's worth, its headline and a piece of its
    /// name.
    /// </summary>
    private static Offer GiftCard(int id, Partner partner, int price, MaterialIconKind icon, int euros)
    {
        var amount = Phrase.Euros(euros);
        var card = new Phrase($"{amount.English} gift card", $"Carte cadeau de {amount.French}");
        return Sell(id, partner, price, icon, euros, card, amount, NoMinimum);
    }

    /// <summary>
    /// Completes a voucher from its parts and wraps it in an offer. The value appears twice: joined
    /// with the partner's name as the voucher's title, and alone on the offer. So treat 100 is
    /// titled "A free coffee at" plus the partner's name, while the offer shows just "A free
    /// coffee".
    /// </summary>
    private static Offer Sell(
        int id, Partner partner, int price, MaterialIconKind icon, int worth, Phrase value, Phrase headline, Phrase condition)
    {
        var title = new Phrase($"{value.English} at {partner.Name}", $"{value.French} chez {partner.Name}");
        // The template adds the punctuation, so neither a slogan nor a condition should end with a
        // full stop.
        var description = new Phrase(
            $"{partner.Slogan.English}. {condition.English}, one code per order.",
            $"{partner.Slogan.French}. {condition.French}, un code par commande.");
        return new(id.AsText(), partner, new(new Voucher(id, partner, title, headline, description, worth, icon)), price, value, condition);
    }

    /// <summary>
    /// The worth is that of the prize to be won, not of what the buyer surely gets: offer 200 asks
    /// 250 points for one entry, with a prize worth 2400 euros. The stake stands alone on the
    /// offer, but the voucher's title marks it as an entry.
    /// </summary>
    private static Offer Contest(int id, Partner partner, int price, MaterialIconKind icon, int worth, Phrase stake)
    {
        var amount = Phrase.Euros(worth);
        var description = new Phrase(
            $"One entry into {partner.Name}'s contest, for a prize worth {amount.English}.",
            $"Une participation au concours {partner.Name}, pour un lot d’une valeur de {amount.French}.");
        var title = new Phrase($"{stake.English} (contest entry)", $"{stake.French} (participation)");
        var voucher = new Voucher(id, partner, title, new("WIN", "À GAGNER"), description, worth, icon);
        return new(id.AsText(), partner, new(voucher), price, stake, new("One contest entry", "Une participation"));
    }
}
