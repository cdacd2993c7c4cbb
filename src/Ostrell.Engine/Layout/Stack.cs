/*
 * Sizes children along one axis and places them one after another, with MeasureHeight and Arrange
 * both working through Measure. Measure settles the widths first, growing or squeezing them in a
 * row, because each height is asked for at a final width. A column can grow only in Arrange, where
 * its own height is known. The sizes list carries the results between these steps, so it must be
 * filled before ShareOut, Squeeze or Length reads it.
 */
namespace Ostrell.Engine;

/// <summary>Lines its children up in a column or a row. In a row that is too narrow, those without a fixed width give way.</summary>
public sealed class Stack : LayoutGroup
{
    /// <summary>
    /// One entry for each member, in the same order, until the next Measure.
    /// </summary>
    private readonly List<Vector2> sizes = [];

    public Axis Axis { get; set => Change(ref field, value); } = Axis.Vertical;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children lie across the stack. A child with a fixed size is centred rather than stretched.</summary>
    public Alignment Align { get; set => Change(ref field, value); } = Alignment.Stretch;

    /// <summary>Where the children lie along the stack when none of them grows.</summary>
    public Alignment Justify { get; set => Change(ref field, value); }

    private bool IsRow => Axis == Axis.Horizontal;

    public override float MeasureWidth()
    {
        var children = Members();
        var width = 0f;
        foreach (var child in children)
        {
            width = IsRow ? width + Layout.PreferredWidth(child) : Math.Max(width, Layout.PreferredWidth(child));
        }

        return width + (IsRow ? Gaps(children) : 0) + Padding.Total.X;
    }

    public override float MeasureHeight(float width)
    {
        var children = Members();
        Measure(children, width - Padding.Total.X);
        var height = 0f;
        foreach (var size in sizes)
        {
            height = IsRow ? Math.Max(height, size.Y) : height + size.Y;
        }

        return height + (IsRow ? 0 : Gaps(children)) + Padding.Total.Y;
    }

    internal override void Arrange()
    {
        var children = Members();
        var room = Object.Size - Padding.Total;
        var along = (int)Axis;
        Measure(children, room.X);
        if (!IsRow)
        {
            ShareOut(children, room.Y - Gaps(children));
        }

        // Below zero when the children overflow, in which case Center and End start before the
        // padding edge.
        var free = room[along] - Gaps(children) - Length();
        // A lone child has no gap to widen, so Lead centres it. With 500 of room, three children
        // of 100 and a spacing of 10, free is 180 and each gap is 10 + 90.
        var spreads = Justify == Alignment.Stretch && children.Count > 1;
        var gap = Spacing + (spreads ? free / (children.Count - 1) : 0);
        var position = spreads ? 0 : Lead(Justify, free);
        for (var index = 0; index < children.Count; index++)
        {
            PlaceAcross(children[index], sizes[index], position, room);
            position += sizes[index][along] + gap;
        }
    }

    private void PlaceAcross(SceneObject child, Vector2 size, float position, Vector2 room)
    {
        var element = LayoutElement.Of(child);
        var align = element.Align ?? Align;
        if (!IsRow)
        {
            Place(child, Lead(align, room.X - size.X), position, size);
            return;
        }

        // A measured height of 0 means that the child takes what it is given, so it fills the row
        // whatever the alignment.
        if (element.Height is null && (align == Alignment.Stretch || size.Y == 0))
        {
            size.Y = room.Y;
        }

        Place(child, position, Lead(align, room.Y - size.Y), size);
    }

    private void Measure(List<SceneObject> children, float width)
    {
        sizes.Clear();
        foreach (var child in children)
        {
            sizes.Add(new(IsRow ? Layout.PreferredWidth(child) : WidthInColumn(child, width), 0));
        }

        if (IsRow)
        {
            ShareOut(children, width - Gaps(children));
            Squeeze(children, Length() + Gaps(children) - width);
        }

        for (var index = 0; index < children.Count; index++)
        {
            sizes[index] = sizes[index] with { Y = Layout.PreferredHeight(children[index], sizes[index].X) };
        }
    }

    private float WidthInColumn(SceneObject child, float room)
    {
        var element = LayoutElement.Of(child);
        // Stretch skips measuring and takes the whole room, as does content that measures 0. Other
        // content is capped at the room, but a fixed width may exceed it.
        var wanted = (element.Align ?? Align) == Alignment.Stretch ? 0 : Layout.PreferredWidth(child);
        return element.Width ?? (wanted > 0 ? Math.Min(wanted, room) : room);
    }

    /// <summary>Divides what the other children leave of the room among those that grow.</summary>
    private void ShareOut(List<SceneObject> children, float room)
    {
        // A growing child's own size is not subtracted, since its share replaces it. With 300 of
        // room, one child of 100 and two with Grow 1 and 3, the 200 left become 50 and 150.
        var (along, shares) = ((int)Axis, 0f);
        for (var index = 0; index < children.Count; index++)
        {
            var grow = LayoutElement.Of(children[index]).Grow;
            shares += grow;
            room -= grow > 0 ? 0 : sizes[index][along];
        }

        for (var index = 0; index < children.Count; index++)
        {
            if (LayoutElement.Of(children[index]).Grow is > 0 and var grow)
            {
                sizes[index] = sizes[index].WithElement(along, Math.Max(room, 0) * grow / shares);
            }
        }
    }

    /// <summary>
    /// Shrinks children without a fixed width in proportion: an excess of 50 over a flexible 200
    /// scales each by 0.75. An excess within the rounding error leaves flexible at 0, so nothing
    /// changes.
    /// </summary>
    private void Squeeze(List<SceneObject> children, float excess)
    {
        const float roundingError = 0.01f;
        var flexible = 0f;
        for (var index = 0; index < children.Count && excess > roundingError; index++)
        {
            flexible += LayoutElement.Of(children[index]).Width is null ? sizes[index].X : 0;
        }

        for (var index = 0; index < children.Count && flexible > 0; index++)
        {
            // The heights are still 0 here, so scaling the whole vector touches only the width.
            sizes[index] *= LayoutElement.Of(children[index]).Width is null ? Math.Max(0, 1 - (excess / flexible)) : 1;
        }
    }

    private float Length()
    {
        var length = 0f;
        foreach (var size in sizes)
        {
            length += size[(int)Axis];
        }

        return length;
    }

    private float Gaps(List<SceneObject> children) => Spacing * Math.Max(children.Count - 1, 0);
}
