/*
 * Builds the nodes of one separate ball and stores them in its PickItem, along with the colours,
 * sounds and transitions that Redraw and SetState use later.
 */
namespace Pomvar;

public sealed partial class PickItem
{
    public static Template<PickItem> Template { get; } = new(item =>
    {
        (item.UnselectedTextColor, item.BlueTextColor, item.RedTextColor) = (PickLook.NumberColor, Theme.Ink, Theme.Ink);
        (item.selectSound, item.unselectSound) = (Sounds.Select, Sounds.Unselect);
        // The number written here is provisional, since Redraw writes it again on waking. The
        // selection transition does not play on enable; Redraw starts it.
        return new Button(item.Click)
            .Sized(PickLook.BallSize)
            .With(
                item.UnselectedShadow = PickLook.Shadow(),
                item.BallBackground = Ui.PictureChoice(PickLook.Balls),
                item.numberField = PickLook.Number(item.Number))
            .Having(
                item.ShowTransition = new FadeTransition { In = { Duration = Theme.EaseTime } },
                item.SelectionTransition = new ScaleTransition(0.6f) { PlaysOnEnable = false, In = { Ease = Ease.OutBack } });
    });
}
