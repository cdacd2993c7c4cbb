/*
 * Lays out one row of the favourites list: the grid's balls and a remove button, with a tag and
 * two covers over them. Building the template also fills the fields that the rest of the class
 * switches on and off, so those are usable only on an item built here. Both covers start inactive;
 * Remove shows the first, and ConfirmRemove swaps it for the second.
 */
namespace Pomvar;

public sealed partial class FavoriteGridItem
{
    /// <summary>
    /// The popup draws the edited grid with it too, so both show balls of one size.
    /// </summary>
    public const float BallSize = 74;

    private const float Height = 136;
    private const float ButtonSize = 88;

    public static Template<FavoriteGridItem> Template { get; } = new(item => Ui.Row(
            item.gridViewOptimized = GridRows.Player(BallSize).Grow(),
            Ui.IconButton(Icon.TrashCanOutline, "Remove", item.Remove, glyphSize: 48).Sized(ButtonSize),
            item.alreadyUsedPanel = Ui.Tag(Theme.Violet, Ui.TagText("screen.grid.favorite.already_used"))
                .Tall(40)
                .Fit()
                .Pin(Anchor.TopLeft, Theme.Gap, 18),
            item.confirmationPanel = Cover(
                Ui.Body("screen.grid.favorite.remove.question").OneLine().Grow(),
                Ui.ColorButton(Theme.Glass, "text.no", item.CancelRemove).Tall(ButtonSize),
                Ui.ColorButton(Theme.Red, "text.yes", item.ConfirmRemove).Tall(ButtonSize)),
            item.confirmDelatePanel = Cover(Ui.Glyph(Icon.Check).Colored(Theme.Success), Ui.Body(FavoriteGridsPopup.FAVORITE_REMOVED_KEY)))
        .Gap(Theme.SmallGap)
        .Padded(20, 0)
        .Tall(Height)
        .On(Theme.Glass, Theme.FieldRadius)
        .Tappable(item.Select));

    /// <summary>Being a button that does nothing, it keeps taps from the row beneath.</summary>
    private static Stack Cover(params IEnumerable<Node> children) => Ui.Row(children)
        .Gap(16)
        .Centered()
        .Padded(28, 0)
        .On(Theme.Quiet, Theme.FieldRadius)
        .Having(new Button { Interactable = false, Colors = ControlColors.Default with { Disabled = Color.White } })
        .Fill()
        .Inactive();
}
