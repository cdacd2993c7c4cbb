/*
 * Builds the empty column of the board and the cards that stand in it beside the vouchers. The
 * ticket cards and the placeholder take VoucherCard.Height, so that every slot of the board is
 * equally tall.
 */
namespace Pomvar;

public sealed partial class PartnerStoreSergent
{
    public static Template<PartnerStoreSergent> Template { get; } = new(_ => Ui.Column());

    /// <summary>
    /// Handed over as a function by SpecialCardsOf, so the card is built only when the board places
    /// it.
    /// </summary>
    private static Stack SilverTicketCard() => FreeTicketsCard(DrawType.silverjackpot, "store.special.silver");

    private static Stack GoldTicketCard() => FreeTicketsCard(DrawType.goldjackpot, "store.special.gold");

    /// <summary>Tells how these tickets are also earned without points.</summary>
    private static Stack FreeTicketsCard(DrawType type, string key) => Ui.Row(
            Ui.Image(Art.GoldStar, 130),
            Ui.Glyph(Icon.ArrowRightBold, 52).Colored(Theme.SecondaryText),
            Ui.Image(Art.Ticket(type), 130, 91),
            Ui.Column(Ui.Heading("store.special.title").Colored(Theme.Accent(type)).OneLine(), Ui.Caption(key))
                .Gap(Theme.SmallGap)
                .Padded(new Insets(52, 0, 0, 0))
                .Grow())
        .Gap(16)
        .Padded(new Insets(52, 0, 32, 0))
        .Tall(VoucherCard.Height)
        .Having(Ui.Outline(Theme.Accent(type).WithAlpha(0.6f), Theme.CardRadius, width: 3).Colored(Theme.Well));

    /// <summary>
    /// Builds a new node on each call, because every slot is placed and destroyed on its own.
    /// </summary>
    private static Stack Placeholder() =>
        Ui.Column(Ui.Glyph(Icon.GiftOutline, 80).Colored(Theme.FaintText), Ui.SmallPrint("store.placeholder"))
            .Gap(Theme.SmallGap)
            .Centered()
            .Tall(VoucherCard.Height)
            .Having(Ui.Outline(Theme.Glass, Theme.CardRadius, width: 3));
}
