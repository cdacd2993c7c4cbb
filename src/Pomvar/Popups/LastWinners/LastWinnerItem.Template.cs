/*
 * Builds the widgets of one winner: a ringed portrait, the name with place and date, and a prize
 * card. Building also stores the widgets in the item's fields, and Begin fills them later, so a
 * widget that is not assigned here is null there.
 */
namespace Pomvar;

public sealed partial class LastWinnerItem
{
    /// <summary>
    /// The popup gives its stage the same height, which keeps its wheel and arrows level with the
    /// portrait.
    /// </summary>
    public const float Height = 1060;
    public const float PortraitSize = 380;

    private const float Width = 800;

    public static Template<LastWinnerItem> Template { get; } = new(item => Ui.Column(
            item.Portrait().Aligned(Alignment.Center),
            Ui.Column(
                item.nameText = Ui.Title().OneLine().Untrusted(),
                item.countryOrCityDateText = Ui.Caption().Centered().OneLine().Untrusted()).Gap(4),
            item.PrizeCard().Grow())
        .Gap(40)
        .Sized(Width, Height));

    private SceneObject Portrait()
    {
        // The picture is 32 smaller than the ring, which leaves a rim of 16 on each side.
        var ring = Ui.Group(Ui.Portrait(PortraitSize - 32).Having(profileImage = new() { InitialAlpha = 1 })).OnDrawTypeMetal();
        ringBehaviour = ring.SetByOwner();
        return ring.Sized(PortraitSize);
    }

    private Stack PrizeCard()
    {
        var medal = Ui.DrawTypeImage(Art.Medal, 72);
        var jackpot = Ui.PerDrawType(type => Ui.Heading($"{type}.label").OneLine());
        var rank = Ui.Overline().InDrawTypeColor();
        (drawTypeIconBehaviour, drawTypeTextBehaviour) = (medal.SetByOwner(), jackpot.SetByOwner());
        (jackpotTextColorBehaviour, rankText) = (rank.SetByOwner(), rank.Localized());
        // Both kinds of prize are built into the card, and Begin leaves one of them active.
        return Ui.Card(
                Ui.Row(medal, jackpot).Gap(16).Centered(),
                Ui.Divider(),
                Ui.Column(rank, amountWonText = Ui.Display().Untrusted()).Gap(0),
                inCashView = PrizeKind(Art.Cash, "popup.lastWinners.inCash"),
                giftCardView = PrizeKind(Art.Gift, "popup.lastWinners.giftCard"))
            .Along(Alignment.Center);
    }

    private static Stack PrizeKind(Sprite picture, string key) =>
        Ui.Row(Ui.Image(picture, 64), Ui.Caption(key).OneLine()).Gap(16).Centered();
}
