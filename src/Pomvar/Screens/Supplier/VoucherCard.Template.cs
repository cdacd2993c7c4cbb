/*
 * Lays out a voucher as a picture, a column of texts with the price, and the new tag, and makes
 * the whole card tappable.
 */
namespace Pomvar;

public sealed partial class VoucherCard
{
    /// <summary>
    /// Also the height of the ticket cards and placeholders on a partner's board, so a change here
    /// moves them all.
    /// </summary>
    public const float Height = 304;

    public static Template<VoucherCard> Template { get; } = new(card => Ui.Row(
            card.voucherVisualSlot = Ui.VoucherPicture(410),
            Ui.Column(
                    card.discountValueSlot = Ui.Heading().Untrusted().OneLine(),
                    card.discountConditionsSlot = Ui.Caption().Untrusted().OneLine(),
                    Ui.Space(Theme.Gap),
                    Ui.Row(card.Price(), Ui.Spacer(), Ui.Glyph(Icon.ChevronRight, 64).Colored(Theme.SecondaryText)))
                .Gap(4)
                .Grow(),
            card.newIcon = Ui.NewTag())
        .Gap(32)
        .Padded(Theme.Gap)
        .Tall(Height)
        .OnCard()
        .Tappable(card.OnClickVoucher));

    /// <summary>
    /// Sets priceSlot as it builds the row, so SetUp can write the price only after the template
    /// has run.
    /// </summary>
    private Stack Price() => Ui.Row(Ui.Image(Art.Coin, 60), priceSlot = Ui.Figure().Colored(Theme.GoldTop))
        .Gap(16)
        .Padded(new Insets(14, 0, 32, 0))
        .Tall(88)
        .On(Theme.Well);
}
