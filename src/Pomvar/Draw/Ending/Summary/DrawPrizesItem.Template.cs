/*
 * Builds the three kinds of prize card on one common frame: cash, points and other prizes. Each
 * template sets the fields that its kind has and leaves the rest null, and SetData passes over
 * those, so a new line on a card needs its field set here. The carousel picks the template for
 * each prize.
 */
namespace Pomvar;

public sealed partial class DrawPrizesItem
{
    public const float Width = 700;
    public const float Height = 560;

    public static Template<DrawPrizesItem> CashTemplate { get; } = new(card => card.Build(
        Theme.Success,
        new Picture(Art.Cash),
        card.rawLabel = Ui.Display().Font(104),
        card.desc = Description()));

    /// <summary>
    /// Has no rawLabel or desc: the amount says it all, and a button leads to the store.
    /// </summary>
    public static Template<DrawPrizesItem> PointsTemplate { get; } = new(card => card.Build(
        Theme.GoldTop,
        new Picture(Art.CoinPile(3)),
        Ui.Row(Ui.Image(Art.Coin, 80), card.zintPointAmount = Ui.Display().Font(104).Named("PointsWon")).Gap(20).Centered(),
        Ui.VioletButton("screen.draw.goToStore", OnClickGoToStore).Tall(Theme.Target)));

    /// <summary>
    /// The gift stands in until a picture is loaded, and also when loading fails.
    /// </summary>
    public static Template<DrawPrizesItem> OtherTemplate { get; } = new(card => card.Build(
        Theme.Violet,
        new Picture(Art.Gift).Having(card.imageLoader = new() { DefaultSprite = Art.Gift, OnErrorSprite = Art.Gift, InitialAlpha = 1 }),
        card.rawLabel = Ui.Title().Font(Theme.HeadingText).Tall(116),
        card.desc = Description()));

    private static Label Description() => Ui.Caption().Centered().Tall(Theme.Target);

    private static Picture Light(Sprite shape, Color color) => Ui.Image(shape, 360).Colored(color.WithAlpha(0.45f));

    /// <summary>
    /// Sets rankText for each kind of card, which is why SetData may use it without a null check.
    /// Rays and glow come before the prize and so lie behind it.
    /// </summary>
    private Stack Build(Color glow, Picture prize, params IEnumerable<Node?> lines) => Ui.Card(
        [
            Ui.Group(Light(Art.Rays, glow), Light(Art.Glow, glow), prize).Grow(),
            .. lines,
            Ui.Outline(Theme.Glass, Theme.CardRadius, width: 2).Fill(),
            Ui.Tag(Theme.Well, rankText = Ui.TagText().Font(Theme.CaptionText).Colored(Theme.GoldTop))
                .Padded(20, 0)
                .Tall(56)
                .Fit(height: false)
                .Pin(Anchor.TopLeft, 16, -16),
        ])
        .Gap(8)
        .Padded(new Insets(40, 64, 40, 32))
        .Sized(Width, Height);
}
