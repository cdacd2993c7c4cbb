/*
 * Holds the store's fixed partners as shared instances and builds ticket counters on demand, a new
 * one per call. A partner carries an id, a name, a shelf, a text in both languages, an icon and
 * two colours, light before dark. Icons are written bare because the static import brings in the
 * members of MaterialIconKind; a field here with an icon's name would hide that icon inside the
 * class.
 */
using static Material.Icons.MaterialIconKind;

namespace Zintor.Server;

/// <summary>The partners of the store, all invented.</summary>
internal static class Partners
{
    public static readonly Partner Cafe = new(
        "brumelle", "Brumelle", Shelf.Food, new("Slow-roasted coffee", "Cafés torréfiés lentement"), Coffee, 0xE0955B, 0x6B3420);

    public static readonly Partner Pizzeria = new(
        "fornolino", "Fornolino", Shelf.Food, new("Wood-fired pizza", "Pizzas au feu de bois"), Pizza, 0xFF8A4C, 0xC42339);

    public static readonly Partner Sweets = new(
        "givrine", "Givrine", Shelf.Food, new("Ice creams and sweets", "Glaces et douceurs"), IceCream, 0xFF93C4, 0xB92C84);

    public static readonly Partner Cinema = new(
        "lumivox", "Lumivox", Shelf.Leisure, new("Your neighbourhood cinemas", "Vos cinémas de quartier"), MovieOpen, 0xB17BFF, 0x4B22B8);

    public static readonly Partner Travel = new(
        "ventoria", "Ventoria", Shelf.Leisure, new("Trips, near and far", "Des voyages, ici et ailleurs"), Airplane, 0x4CC9F7, 0x1553C9);

    public static readonly Partner Sport = new(
        "kestrio", "Kestrio", Shelf.Leisure, new("Gear for the outdoors", "L’équipement du plein air"), Bike, 0x4FDC97, 0x0B7561);

    public static readonly Partner Fashion = new(
        "ourlette", "Ourlette", Shelf.Shopping, new("Clothes made to last", "Des vêtements qui durent"), TshirtCrew, 0xFF8591, 0x9E2255);

    public static readonly Partner Audio = new(
        "sonquill", "Sonquill", Shelf.Shopping, new("Sound and gadgets", "Son et high-tech"), Headphones, 0x6C8CFF, 0x25278F);

    public static readonly Partner Garden = new(
        "fougerie", "Fougerie", Shelf.Shopping, new("Plants for every room", "Des plantes pour chaque pièce"), Sprout, 0xA3D650, 0x26762F);

    /// <summary>
    /// SampleWinners takes its contest awards from the offers whose partner is on this shelf. At
    /// least one such offer has to exist, or its index % Contests.Length would divide by zero.
    /// </summary>
    public static readonly Partner Island = new(
        "ilozur", "Ilozur", Shelf.Contests, new("Island escapes", "Escapades dans les îles"), PalmTree, 0x3FDDD0, 0x0B69A6);

    public static readonly Partner Games = new(
        "joypixa", "Joypixa", Shelf.Contests, new("Consoles and games", "Consoles et jeux"), GamepadVariant, 0xF06BE0, 0x5A1FB5);

    public static readonly Partner Scooters = new(
        "zelvolt", "Zelvolt", Shelf.Contests, new("Electric rides", "Mobilité électrique"), Moped, 0xFFBE3D, 0xD9541A);

    public static readonly Partner Stars = new(
        "astrelune", "Astrelune", Shelf.Contests, new("Starry nights", "Des nuits étoilées"), Telescope, 0x8377F5, 0x221A6B);

    /// <summary>
    /// Indexed by the jackpot's number, so the pairs stand in the order bronze, silver, gold,
    /// diamond, and a new jackpot needs a pair of its own. Jackpot.Gold, number 2, gives the
    /// counter "tkt_gold", named "Gold Tickets", with 0xFFE07A and 0xE08E0B.
    /// </summary>
    private static readonly (uint Light, uint Dark)[] Metals =
        [(0xF5B883, 0xA85C26), (0xF1F5FB, 0x8592AB), (0xFFE07A, 0xE08E0B), (0xBFF6FF, 0x27A9D6)];

    /// <summary>The game recognises a ticket counter by the English words of its name, and translates them itself.</summary>
    public static Partner TicketCounter(Jackpot jackpot) => new(
        jackpot.TicketCategory(), $"{jackpot} Tickets", Shelf.Tickets, Shelf.Tickets.Label, Ticket,
        Metals[(int)jackpot].Light, Metals[(int)jackpot].Dark);
}
