/*
 * Builds the popup from a title, a warning, the save panel and a scrolling list of favourites, and
 * keeps the list's height fitted to its content on each update. List has to run while the template
 * is built, because it creates the column that receives the rows.
 */
namespace Pomvar;

public sealed partial class FavoriteGridsPopup
{
    private const float TallestList = 840;

    private LayoutElement listPlace = null!;

    public static Template<FavoriteGridsPopup> Template { get; } = new(popup => Ui.Dialog(
        Ui.Image(Art.GoldStar, 132),
        Ui.Title("screen.grid.favorite.title"),
        popup.WarningText = Ui.Paragraph(),
        popup.SavePanel = Ui.Column(
            popup.editedGridView = GridRows.Player(FavoriteGridItem.BallSize),
            Ui.GoldButton("screen.grid.favorite.save", popup.SaveCurrentGrid)),
        popup.List(),
        Ui.QuietButton("text.close", popup.ClickCancel)));

    /// <summary>The list is as tall as its rows until it has to scroll.</summary>
    protected override void OnUpdate() =>
        listPlace.Height = Math.Min(GridsParent.Get<Stack>()!.MeasureHeight(GridsParent.Object.Size.X), TallestList);

    private ScrollView List()
    {
        emptyView = Ui.Column(Ui.Caption("screen.grid.favorite.empty").Centered()).Padded(Theme.Margin).On(Theme.Well, Theme.FieldRadius);
        GridsParent = Ui.Column(emptyView).Padded(0, Theme.Gap);
        // The height of 0 lasts until OnUpdate measures the rows: content of 500 gives 500,
        // content of 1200 gives 840 and scrolls.
        return Ui.Scroll(GridsParent).Tall(0).Wishing(place => listPlace = place);
    }
}
