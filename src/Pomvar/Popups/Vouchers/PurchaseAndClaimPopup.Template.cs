/*
 * Builds the tree shared by the buying and the claiming view of the voucher popup. Both buttons
 * are always created, and SetUp later shows one of them. Price and LockedVeil also assign the
 * fields coinPrice and purchaseLockedBg while they build their nodes.
 */
namespace Pomvar;

public sealed partial class PurchaseAndClaimPopup
{
    public static Template<PurchaseAndClaimPopup> Template { get; } = new(popup =>
    {
        popup.soundMoney = Sounds.Money;
        // It does not play when the popup appears; PurchaseToDetails starts its Out part and reads
        // the same duration to time the opening of the details.
        popup.purchaseToDetailsTransition = new() { PlaysOnEnable = false, Out = { Duration = Theme.EaseTime } };
        return Ui.Overlay(Ui.DialogCard(
                popup.voucherVisualSlot = Ui.VoucherPicture(768),
                popup.voucherValueText = Ui.Title().Untrusted(),
                popup.useConditions = Ui.Paragraph().Untrusted(),
                popup.coinVisual = popup.Price(),
                popup.purchaseButton = Ui.GoldButton("popup.prizepurchase.buy", popup.OpenConfirmPurchasePopUp).With(popup.LockedVeil()),
                popup.claimButton = Ui.GoldButton("text.claim", popup.OnClickClaim),
                popup.goWebsiteButton = Ui.LinkButton("text.gotosite", popup.OnClickGoToWebsite)
                    .WithIcon(Icon.OpenInNew)
                    .Configure(link => popup.goWebsiteLabel = link.Translator),
                Ui.CloseButton(popup.OnClickClose))
            .Gap(28)
            .Having(popup.purchaseToDetailsTransition));
    });

    /// <summary>
    /// The label is stored apart from the row, since SetUp writes the price into one and hides the
    /// other when the cost is zero.
    /// </summary>
    private Stack Price() => Ui.Row(Ui.Image(Art.Coin, 88), coinPrice = Ui.Display().Font(80).Colored(Theme.GoldTop)).Gap(20).Centered();

    /// <summary>It leaves the button usable, so that a click can tell what unlocks the jackpot.</summary>
    private Node LockedVeil() => purchaseLockedBg =
        Ui.Box(Theme.DeepNight.WithAlpha(0.55f)).Fill(-1).With(Ui.Glyph(Icon.Lock).Pin(Anchor.Left, 44)).Named("Locked");
}
