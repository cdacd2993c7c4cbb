/*
 * Defines the sticker's looks, one template for each way that ChooseSticker can present a prize. A
 * template joins a picture and a button through Card, while Action and Claim make the button.
 * These helpers also assign the fields that SetUp, ShowState and UpdateVipUi later write to, so a
 * new template has to go through both Card and a button helper. The order of the icons given to
 * Action matters, since ChooseSticker refers to them by index.
 */
namespace Pomvar;

public sealed partial class PrizeSticker
{
    /// <summary>With the gap below it.</summary>
    public const float Height = 160;

    private const float PictureSize = 100;

    public static Template<PrizeSticker> PointsStickerTemplate { get; } = new(sticker => sticker.Card(
        Image(Art.CoinPile(3)), sticker.Action("screen.myprizes.spend", sticker.NavigateToStore, Icon.Shopping)));

    /// <summary>
    /// Index 0 is play and index 1 the lock. This template alone sets ticketPicture, whose sprite
    /// is left empty until SetUp knows the ticket's type.
    /// </summary>
    public static Template<PrizeSticker> TicketsStickerTemplate { get; } = new(sticker => sticker.Card(
        sticker.ticketPicture = Image(null), sticker.Action("text.play", sticker.NavigateToPickScreen, Icon.Play, Icon.Lock)));

    public static Template<PrizeSticker> VouchersClaimStickerTemplate { get; } =
        new(sticker => sticker.Card(Image(Art.Gift), sticker.Claim()));

    /// <summary>
    /// Index 0 is the eye and index 1 the clock, which ChooseSticker picks for an expired voucher.
    /// </summary>
    public static Template<PrizeSticker> VouchersOwnedStickerTemplate { get; } = new(sticker => sticker.Card(
        Image(Art.Gift), sticker.Action("text.details", sticker.OpenDetailsPopUp, Icon.Eye, Icon.ClockAlertOutline)));

    public static Template<PrizeSticker> CashClaimStickerTemplate { get; } = new(sticker => sticker.Card(Image(Art.Cash), sticker.Claim()));

    public static Template<PrizeSticker> CashDetailsStickerTemplate { get; } = new(sticker => sticker.Card(
        Image(Art.Cash), sticker.Action("text.details", sticker.OpenDetailsPopUp, Icon.Eye)));

    /// <summary>
    /// The button has no icons, so its sticker has to be set up with a negative index, which hides
    /// the picture.
    /// </summary>
    public static Template<PrizeSticker> CashSentStickerTemplate { get; } = new(sticker => sticker.Card(
        Image(Art.Cash), sticker.Action("text.details", sticker.OpenExpiredPopUp)));

    /// <summary>
    /// Card has to run before the colour is set, because it creates the background. With
    /// dynamicBgColor off, ShowState leaves that quiet colour alone whether the sticker is active
    /// or not.
    /// </summary>
    public static Template<PrizeSticker> VipStickerTemplate { get; } = new(sticker =>
    {
        var action = sticker.Action(null, sticker.ClickVipButton, Icon.Crown).With(sticker.warningBadge = Ui.Badge());
        var card = sticker.Card(Image(Art.Trophy), action);
        (sticker.dynamicBgColor, sticker.background.Color) = (false, Theme.Quiet);
        return card;
    });

    public static Template<PrizeSticker> DefaultSticker { get; } = new(sticker => sticker.Card(
        Image(Art.Gift), sticker.Action("screen.myprizes.partner", sticker.NavigateToSupplier, Icon.Storefront)));

    private static Picture Image(Sprite? art) => Ui.Image(art, PictureSize).Configure(picture => picture.Fit = PictureFit.Contain);

    /// <summary>
    /// Takes a finished button, so the button's fields are already assigned when the card is put
    /// together.
    /// </summary>
    private SceneObject Card(Picture picture, Node action)
    {
        (activeColor, usedColor) = (Theme.CardTop, Theme.CardBottom.WithAlpha(0.6f));
        var row = Ui.Row(picture.With(Source()), prizeDescription = Ui.Body().Untrusted().Tall(PictureSize).Grow(), action)
            .Gap(28)
            .Padded(Theme.Gap, 0)
            .Having(background = Ui.Box(activeColor, Theme.TileRadius));
        // The inset of 16 lies inside the 160 of Height and leaves 144 for the card, which
        // separates stickers in a column whose own gap is 0.
        return Ui.Group(row.Fill(new Insets(0, 0, 0, 16))).Tall(Height);
    }

    /// <summary>The medal of the draw that the prize came from, or the store's mark.</summary>
    private SceneObject Source() => Ui.Group(
            jackpotIconBackground = Ui.Box(Theme.Blue),
            jackpotIcon = Ui.PictureChoice([.. Enum.GetValues<DrawType>().Select(Art.Medal), Art.StoreMark]))
        .Sized(48)
        .CenterOn(Anchor.BottomRight, -10, 14);

    private ThemedButton Claim()
    {
        // Action creates the gradient and the label, so it has to run before they are recoloured
        // in gold.
        var button = Action("text.claim", OpenClaimPopUp);
        (buttonActiveColor.From, buttonActiveColor.To, buttonLabel.Color) = (Theme.GoldTop, Theme.GoldBottom, Theme.InkOnGold);
        return button;
    }

    /// <summary>
    /// Both gradients are attached to the same button, and ShowState enables one and disables the
    /// other. A null key leaves the label to be written later, as UpdateVipUi does for the VIP
    /// sticker.
    /// </summary>
    private ThemedButton Action(string? key, Action onClick, params Icon[] icons) => Ui.Row(
            buttonIcon = Ui.PictureChoice(icons.Select(Icons.Of)).Sized(40),
            buttonLabel = Ui.Text(key, Theme.CaptionText).OneLine())
        .Gap(Theme.SmallGap)
        .Centered()
        .Padded(20, 0)
        .Sized(264, 88)
        .On(Color.White)
        .Having(
            buttonActiveColor = new(Theme.Violet, Theme.Violet.Darken(0.15f)),
            buttonUsedColor = new(Theme.CardTop, Theme.CardTop.Darken(0.1f)))
        .Tappable(onClick);
}
