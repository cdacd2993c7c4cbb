/*
 * Gives both kinds of cell their common heading, card and grid lines. A template calls Heading and
 * Card while it builds, which fills the fields; SetData then stores the data, and UpdateItems
 * matches the lines to it. Cells are reused, so both methods must overwrite whatever the former
 * data left behind.
 */
namespace Pomvar;

/// <summary>What the cells of the my-grids list share: the jackpot's medal and name, and a pooled line for each grid.</summary>
public abstract class MyGridsView(ITemplate<GridViewOptimized> itemTemplate) : ListCell
{
    protected const float Inset = 36;

    /// <summary>
    /// The line at index i shows grid i and stands at GetPosition(i), so lines are added and
    /// removed only at the end.
    /// </summary>
    private readonly List<GridViewOptimized> items = [];
    private readonly SceneObject itemsParent = new("Grids");
    private DrawTypeBehaviour drawTypeIconBehaviour = null!;
    private LocalizeText drawTypeLocalizeText = null!;

    protected MyGridsData Data { get; private set; } = null!;

    public virtual void SetData(MyGridsData data)
    {
        Data = data;
        // The area is docked with height 0 in Card and gets its real height here, from the number
        // of grids.
        itemsParent.SizeDelta = itemsParent.SizeDelta with { Y = data.GetGridItemsParentHeight() };
        drawTypeIconBehaviour.HandleDrawType(data.DrawType);
        drawTypeLocalizeText.SetParameter(0, $"{data.DrawType}.label", localize: true);
    }

    public void UpdateItems()
    {
        var grids = Data.Grids;
        // Going from 5 grids to 3 returns the last two lines to the pool; the first three stay
        // where they are.
        while (items.Count > grids.Count)
        {
            Pool.Despawn(items[^1]);
            items.RemoveAt(items.Count - 1);
        }

        while (items.Count < grids.Count)
        {
            // The count before adding is the new line's index. Kept lines aren't moved, which
            // holds as long as line height, spacing and padding are the same for all data of one
            // cell type.
            var position = Data.GetPosition(items.Count);
            items.Add(Pool.Spawn(itemTemplate, itemsParent).CenterOn(Anchor.Top, position.X, position.Y));
        }

        // The counts are equal by now, so Zip leaves out no line and no grid.
        foreach (var (item, grid) in items.Zip(grids))
        {
            (item.ResultGrid, item.CurrentGrid) = (Data.ResultGrid, grid);
            item.UpdateView();
        }
    }

    /// <summary>The medal, the jackpot's name over a second line, and perhaps a mark on the right.</summary>
    protected Stack Heading(Node secondLine, Node? trailing = null) => Ui.Row(
            drawTypeIconBehaviour = Ui.DrawTypeImage(Art.Medal, 104).SetByOwner(),
            Ui.Column(drawTypeLocalizeText = Ui.Heading("screen.mygrids.jackpot").OneLine().Localized(parameters: 1), secondLine)
                .Gap(0)
                .Grow(),
            trailing)
        .Tall(104);

    /// <summary>
    /// The head's height must equal the data's GetEmptyHeight, or the lines would not fit the cell
    /// size that the list reserves.
    /// </summary>
    protected SceneObject Card(Stack head, float headHeight, float linesRightInset = 0) => Ui.Group(
            head.Padded(new Insets(Inset, Inset, Inset, 0)).Dock(Edge.Top, headHeight),
            itemsParent.Dock(Edge.Top, 0, new Insets(0, headHeight, linesRightInset, 0)))
        .OnCard();
}
