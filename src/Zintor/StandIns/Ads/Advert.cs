/*
 * Holds the fixed list of campaigns, each with a product picture and two colours from which its
 * backdrops are made. The brand also forms the text keys, so a new campaign needs texts under its
 * name.
 */
using Pomvar;

namespace Zintor;

/// <summary>The campaign of one of the store's invented partners.</summary>
internal sealed record Advert(string Brand, Sprite Hero, Color Light, Color Dark)
{
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("Ventoria", AdvertArt.Balloon, Color.Hex(0x4CC9F7), Color.Hex(0x1242AD)),
        new("Fornolino", AdvertArt.Pizza, Color.Hex(0xFF8A4C), Color.Hex(0xA8172F)),
        new("Sonquill", AdvertArt.Headphones, Color.Hex(0x6C8CFF), Color.Hex(0x1B1C73)),
        new("Brumelle", AdvertArt.Coffee, Color.Hex(0xE0955B), Color.Hex(0x52261A)),
        new("Givrine", AdvertArt.IceCream, Color.Hex(0xFF93C4), Color.Hex(0x9C1F70)),
    ];

    /// <summary>
    /// "Ventoria" gives "advert.ventoria.headline".
    /// </summary>
    public string HeadlineKey => $"advert.{Brand.ToLowerInvariant()}.headline";

    public string PitchKey => $"advert.{Brand.ToLowerInvariant()}.pitch";

    /// <summary>
    /// Made on first reading and then kept, so a campaign that is not shown costs no poster.
    /// </summary>
    public Sprite Poster => field ??= AdvertArt.Poster(new(1080, 1920), sun: new(540, 760), Light, Dark);

    public Sprite Flyer => field ??= AdvertArt.Poster(Theme.MediumRectangle, sun: new(300, 170), Light, Dark);
}
