/*
 * Lays out the winners popup: a stage with the carousel, its arrows, a wheel and a trophy,
 * together with a title, a cross and a footer. Building it also fills the fields that the popup's
 * logic drives. The wheel and trophy start hidden and their transitions do not play on enable,
 * since the popup decides when to celebrate.
 */
namespace Pomvar;

public sealed partial class LastWinnersPopup
{
    /// <summary>
    /// Comes to -190, the portrait's middle measured from the stage's top edge. It holds because
    /// the stage is as high as an item and the portrait comes first in the item.
    /// </summary>
    private const float PortraitMiddle = -LastWinnerItem.PortraitSize / 2;

    /// <summary>
    /// The cross and the close link go through TryToClose and its delay, while the see-all button
    /// is bound to Close itself.
    /// </summary>
    public static Template<LastWinnersPopup> Template { get; } = new(popup => Ui.CelebrationOverlay(Ui.Group(
        popup.Stage().Sized(Viewport.Width, LastWinnerItem.Height).CenterOn(Anchor.Center, 0, -20),
        Ui.Column(Ui.Overline("popup.lastWinners.overline").Colored(Theme.GoldTop), Ui.Title("popup.lastWinners.title").Font(76).OneLine())
            .Gap(0)
            .Centered()
            .Dock(Edge.Top, 200, new Insets(Theme.Margin, 150, Theme.Margin, 0)),
        Ui.IconButton(Icon.Close, "Close", popup.TryToClose).Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
        Ui.Footer(
                Ui.MainButton("popup.lastWinners.seeAll", popup.GoToWinners).Configure(button => button.OnClick.Bind(popup.Close)),
                Ui.LinkButton("popup.lastWinners.close", popup.TryToClose))
            .Dock(Edge.Bottom, 332))));

    private SceneObject Stage()
    {
        // The carousel has to exist before the arrows below bind to its scroll methods.
        magneticScrollRect = new SnapCarousel { SideScale = 0.8f }.Having(new Picture { Color = Color.Clear, CatchesTaps = true });
        return Ui.Group(
            Wheel().CenterOn(Anchor.Top, 0, PortraitMiddle),
            magneticScrollRect,
            Trophy().CenterOn(Anchor.Top, 190, PortraitMiddle - 100),
            scrollBackward = Arrow(Icon.ChevronLeft, "Previous", magneticScrollRect.ScrollBackward, Anchor.TopLeft, 2 * Theme.Margin),
            scrollForward = Arrow(Icon.ChevronRight, "Next", magneticScrollRect.ScrollForward, Anchor.TopRight, -2 * Theme.Margin));
    }

    private SceneObject Wheel() => Ui.Group(new Spotlight(Ui.Group(), LastWinnerItem.PortraitSize))
        .Sized(LastWinnerItem.PortraitSize)
        .Faded(0)
        .Having(wheelFadeTransition = new FadeTransition { PlaysOnEnable = false, In = { Duration = Theme.SlowTime } });

    private SceneObject Trophy()
    {
        var cup = Ui.DrawTypeImage(Art.MetalTrophy, 220);
        var sparkles = Ui.SparkleBurst().Configure(burst => burst.PlaysOnEnable = true);
        trophyIconBehaviour = cup.SetByOwner();
        // Both play together. The fade deactivates the trophy once it is out, so AwardTrophy has
        // to activate it again, which also replays the sparkles.
        trophyTransitions =
        [
            new ScaleTransition { PlaysOnEnable = false, In = { Duration = Theme.SlowTime, Ease = Ease.OutBack } },
            new FadeTransition { PlaysOnEnable = false, DeactivatesAfterOut = true },
        ];
        return Ui.Group(sparkles, cup).Named("Trophy").Sized(220).Having(trophyTransitions).Inactive();
    }

    private static ThemedButton Arrow(Icon icon, string name, Action onClick, Vector2 corner, float x) =>
        Ui.IconButton(icon, name, onClick, glyphSize: 80).CenterOn(corner, x, PortraitMiddle);
}
