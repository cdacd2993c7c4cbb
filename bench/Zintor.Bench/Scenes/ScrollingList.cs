/*
 * Shows a virtual list whose source is a component on the list's own object. That component
 * supplies the row count, heights and cells, and in each step moves the scroll position, so cells
 * are taken and filled as rows come into view.
 */
namespace Zintor.Bench;

/// <summary>A virtualised list of cards that scrolls down and up again, for ever.</summary>
internal sealed class ScrollingList(VirtualList list, int rows) : Component, IListSource
{
    private const float UnitsPerFrame = 24;

    private float direction = 1;

    public static Node Show(int rows)
    {
        var list = new VirtualList { Spacing = Theme.Gap, Padding = Theme.Margin };
        list.Source = list.Object.Add(new ScrollingList(list, rows));
        return Scene.Add(Ui.Backdrop(Art.Backdrop).With(list));
    }

    public int GetNumberOfCells() => rows;

    public float GetCellViewSize(int index) => 160;

    /// <summary>
    /// Index 0 is shown as rank 1, which also keeps the division by rank in Showing from meeting
    /// zero.
    /// </summary>
    public ListCell GetCellView(int index) => list.TakeCell(Row.Template).Showing(index + 1);

    protected override void Step()
    {
        // Turns at or beyond either end, as steps of 24 need not land on it exactly; in between,
        // the direction is kept.
        direction = list.ScrollPosition <= 0 ? 1 : list.ScrollPosition >= list.Range.Y ? -1 : direction;
        list.ScrollPosition += direction * UnitsPerFrame;
    }

    private sealed class Row : ListCell
    {
        private Label name = null!;
        private Label points = null!;

        public static Template<Row> Template { get; } = new(row => Ui.Row(
            Ui.Image(Art.NeutralAvatar, 104),
            row.name = Ui.Body().Grow(),
            row.points = Ui.Figure(),
            Ui.Image(Art.Coin, 56)).Padded(36, 0).OnCard());

        public Row Showing(int rank)
        {
            (name.Text, points.Text) = ($"Player {rank}", $"{1_000_000 / rank}");
            return this;
        }
    }
}
