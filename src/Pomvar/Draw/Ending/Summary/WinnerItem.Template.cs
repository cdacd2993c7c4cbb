/*
 * Lays out one row of the winners' list: portrait, name above the count of balls, gain and its
 * icon. The text for the balls takes two parameters, which Init must give as blue, then red.
 */
namespace Pomvar;

public sealed partial class WinnerItem
{
    public static Template<WinnerItem> Template { get; } = new(row => Ui.Row(
            Ui.Portrait(80).Having(row.playerPicture = new() { DefaultSprite = Art.NeutralAvatar, InitialAlpha = 1 }),
            Ui.Column(
                    row.playerNameText = Ui.Body().OneLine().Untrusted(),
                    row.bestGridBallsLocalizedText = Ui.SmallPrint().Left().OneLine().Colored(Theme.SecondaryText)
                        .Localized("screen.draw.winner.balls", parameters: 2))
                .Gap(0)
                .Grow(),
            row.gainText = Ui.Text(null, Theme.BodyText).Right().Colored(Theme.GoldTop).Sized(340, 88),
            row.cashIcon = GainIcon(Art.Cash),
            row.coinIcon = GainIcon(Art.Coin),
            row.giftIcon = GainIcon(Art.Gift))
        .Gap(20)
        .Tall(108));

    /// <summary>
    /// Starts inactive, since the three icons share the end of the row and Init switches on the one
    /// that fits.
    /// </summary>
    private static Picture GainIcon(Sprite picture) => Ui.Image(picture, 56).Inactive();
}
