/*
 * Lays children out in cells of one size, row by row; measuring and arranging share one pitch, so
 * the reported size matches the placement.
 */
namespace Ostrell.Engine;

/// <summary>Places its children in rows of equal cells, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Change(ref field, Math.Max(value, 1)); } = 1;

    public Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the columns lie when they are narrower than the object.</summary>
    public Alignment Align { get; set => Change(ref field, value); } = Alignment.Center;

    private Vector2 Pitch => CellSize + Spacing;

    public override float MeasureWidth() => (Columns * Pitch.X) - Spacing.X + Padding.Total.X;

    public override float MeasureHeight(float width)
    {
        // Rounds up, so 7 children in 3 columns need (7 + 2) / 3 = 3 rows. With no children, the
        // clamp below drops the leftover negative spacing.
        var rows = (Members().Count + Columns - 1) / Columns;
        return Math.Max((rows * Pitch.Y) - Spacing.Y, 0) + Padding.Total.Y;
    }

    internal override void Arrange()
    {
        var children = Members();
        // MeasureWidth already counts the padding, which Place adds back on the left.
        var left = Lead(Align, Object.Size.X - MeasureWidth());
        for (var index = 0; index < children.Count; index++)
        {
            var (row, column) = Math.DivRem(index, Columns);
            Place(children[index], left + (column * Pitch.X), row * Pitch.Y, CellSize);
        }
    }
}
