namespace Ostrell.Engine;

/// <summary>A vertical list, on an object of its own, in which only the rows in sight have views.</summary>
public sealed class VirtualList : ScrollView
{
    // Shadows and glows reach beyond their row.
    private const float Lookahead = 48;

    private readonly List<(float Top, float Height)> rows = [];
    private readonly List<ListCell> cells = [];
    private int rowBeingFilled;

    public VirtualList()
    {
        Content = new SceneObject("Content").Dock(Edge.Top, 0);
        this.Having(new Clip()).With(Content);
    }

    /// <summary>Setting it reloads the list.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>The views in use, top first.</summary>
    public IReadOnlyList<ListCell> ActiveCells => cells;

    /// <summary>Units from the top.</summary>
    public float ScrollPosition
    {
        get => Math.Clamp(Offset.Y, 0, Range.Y);
        set => Offset = new(0, Math.Clamp(value, 0, Range.Y));
    }

    /// <summary>0 at the top and 1 at the bottom.</summary>
    public float NormalizedScrollPosition => 1 - VerticalNormalizedPosition;

    /// <summary>Asks the source everything anew. The list keeps its position, as far as it still can, and its velocity.</summary>
    public void Reload()
    {
        var formerRange = Range.Y;
        Recycle(0, cells.Count);
        Measure();
        if (Range.Y < formerRange && Offset.Y > Range.Y)
        {
            ScrollPosition = Range.Y;
        }

        if (IsActiveAndEnabled)
        {
            OnScrolled();
        }
    }

    /// <summary>Stops the list and reloads it at its top.</summary>
    public void ReloadFromTop()
    {
        JumpToStart();
        Reload();
    }

    /// <summary>A recycled or new view, active and in place, for the row that the source is being asked for.</summary>
    public T TakeCell<T>(ITemplate<T> template)
        where T : ListCell
    {
        var cell = Pool.Spawn(template, Content);
        var (top, height) = rows[rowBeingFilled];
        cell.DataIndex = rowBeingFilled;
        (cell.Object.AnchorMin, cell.Object.AnchorMax, cell.Object.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        cell.Object.SizeDelta = new(-Padding.Total.X, height);
        cell.Object.AnchoredPosition = new((Padding.Left - Padding.Right) / 2, -top);
        return cell;
    }

    private protected override void OnScrolled()
    {
        if (Source is null || rows.Count == 0)
        {
            return;
        }

        var (first, last) = (RowAt(Offset.Y - Lookahead), RowAt(Offset.Y + View.Height + Lookahead));
        while (cells.Count > 0 && cells[0].DataIndex < first)
        {
            Recycle(0, 1);
        }

        while (cells.Count > 0 && cells[^1].DataIndex > last)
        {
            Recycle(cells.Count - 1, 1);
        }

        // A source may drop rows some frames before it reloads the list.
        last = Math.Min(last, Source.GetNumberOfCells() - 1);
        for (var row = first; row <= last; row++)
        {
            if (row - first >= cells.Count || cells[row - first].DataIndex != row)
            {
                rowBeingFilled = row;
                cells.Insert(row - first, Source.GetCellView(row));
            }
        }
    }

    private void Measure()
    {
        rows.Clear();
        var top = Padding.Top;
        for (int row = 0, count = Source?.GetNumberOfCells() ?? 0; row < count; row++)
        {
            rows.Add((top, Source!.GetCellViewSize(row)));
            top += rows[row].Height + Spacing;
        }

        Content.SizeDelta = new(0, rows.Count == 0 ? 0 : top - Spacing + Padding.Bottom);
    }

    /// <summary>The last row that begins above a depth, or else the first.</summary>
    private int RowAt(float depth) => Math.Max(~rows.BinarySearch((depth, float.PositiveInfinity)) - 1, 0);

    private void Recycle(int start, int count)
    {
        for (var index = start; index < start + count; index++)
        {
            Pool.Despawn(cells[index]);
        }

        cells.RemoveRange(start, count);
    }
}
