/*
 * Lays out the prize cards as a row to swipe through, with an arrow at each side. The arrows start
 * inactive, and Rehresh shows each of them while there is a card left on its side.
 */
namespace Pomvar;

public sealed partial class DrawPrizesCarousel
{
    public static Template<DrawPrizesCarousel> Template { get; } = new(prizes =>
    {
        // Made before the arrows, which call its scroll methods. The pitch is the width of a card,
        // 700, so changing that width moves the cards' places with it.
        var carousel = prizes.carousel = new() { Pitch = DrawPrizesItem.Width, SideScale = 0.86f };
        carousel.OnSwipe.Bind(PlaySwipeSound);
        return Ui.Group(
                new Picture { Color = Color.Clear, CatchesTaps = true }.Having(carousel),
                prizes.scrollBackward = Arrow(Icon.ChevronLeft, "PreviousPrize", carousel.ScrollBackward).Pin(Anchor.Left),
                prizes.scrollForward = Arrow(Icon.ChevronRight, "NextPrize", carousel.ScrollForward).Pin(Anchor.Right))
            .Tall(DrawPrizesItem.Height);
    });

    private static ThemedButton Arrow(Icon icon, string name, Action onClick) =>
        Ui.Group(Ui.Glyph(icon, 72)).Sized(Theme.Target).On(Theme.Violet).Named(name).Tappable(onClick).Inactive();
}
