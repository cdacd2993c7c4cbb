namespace Ostrell.Engine;

// Y points up. The anchors are two points of the parent's rectangle, from (0, 0) to (1, 1); the size is the span between
// them plus the size delta. A new object therefore fills its parent.
public sealed partial class SceneObject
{
    private Vector2 size;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); }

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Vector2.One;

    public Vector2 SizeDelta { get; set => Resize(ref field, value); }

    /// <summary>The point of the own rectangle that positions refer to, and around which it scales and turns.</summary>
    public Vector2 Pivot { get; set => Move(ref field, value); } = new(0.5f);

    public Vector2 AnchoredPosition { get; set => Move(ref field, value); }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own coordinates, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * size, size);

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.size ?? Vector2.Zero);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot) * Parent.size;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    /// <summary>
    /// The number of the picture in which its graphics are to be drawn again, be it only for a new colour; see <see cref="Damage"/>.
    /// </summary>
    internal int RedrawnIn { get; set; } = -1;

    /// <summary>
    /// The number of the picture in which it, or something that it holds, asked to be drawn again; see <see cref="Damage"/>. A
    /// cached layer in which nothing asked lies as it lay, unless it was listed anew.
    /// </summary>
    internal int ChangedWithinIn { get; set; } = -1;

    /// <summary>The number of the picture in which its graphics are to be drawn again for more than a new colour.</summary>
    internal int RepaintedIn { get; set; } = -1;

    /// <summary>The number of the picture in which only <see cref="RedrawnPart"/> of its graphics is to be drawn again.</summary>
    internal int PartRedrawnIn { get; set; } = -1;

    internal Rect RedrawnPart { get; set; }

    /// <summary>Where its first item lay in the display list when it was last looked for there; see <see cref="DisplayList.Find"/>.</summary>
    internal int ListedAt { get; set; }

    /// <summary>The number of the last finding of what showed that found something of it or its children; see <see cref="Renderer"/>.</summary>
    internal int ShownIn { get; set; }

    /// <summary>The number of the last picture that painted something of it or its children that showed; see <see cref="Renderer"/>.</summary>
    internal int PaintedIn { get; set; }

    /// <summary>The pace of the nearest paced layer that holds it, and the arrangement of the tree it was found in; see <see cref="Layer"/>.</summary>
    internal (int Arrangement, float Pace)? PaceFound { get; set; }

    /// <summary>Asks for a new picture, if this object is part of it.</summary>
    internal void Redraw()
    {
        if (ActiveInHierarchy)
        {
            Renderer.Refresh(this);
        }
    }

    /// <summary>Asks for a new picture in which only a part of this object, in its own coordinates, looks different.</summary>
    internal void Redraw(Rect part)
    {
        if (ActiveInHierarchy)
        {
            Renderer.Refresh(this, part);
        }
    }

    /// <summary>
    /// Asks for a new picture in which this object stands elsewhere or shows otherwise, but looks the same: comparing the lists
    /// finds where it was and is, and a cached layer that it heads copies its pixels there rather than painting them anew.
    /// </summary>
    internal void Relist()
    {
        if (ActiveInHierarchy)
        {
            Renderer.Relist(this);
        }
    }

    // A leaf that moves, as a ball in a drum does, keeps its place in the display list: only where it was and is are drawn again.
    private void Move<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
        {
            return;
        }

        field = value;
        if (ActiveInHierarchy && DisplayList.MoveInPlace(this) is { } listed)
        {
            Renderer.Move(this, listed);
        }
        else
        {
            Relist();
        }
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (!field.Equals(value))
        {
            field = value;
            Relist();
            RefreshSize();
        }
    }

    // A leaf that swells or shrinks, as a pulse does, keeps the display list: only where it was and is are drawn again.
    private void Resize(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        RefreshSize();
        if (!ActiveInHierarchy)
        {
            return;
        }

        if (DisplayList.StandsResized(this))
        {
            Renderer.Repaint(this);
        }
        else
        {
            Renderer.Refresh(this);
        }
    }

    private void RefreshSize()
    {
        var next = AnchorSpan + SizeDelta;
        if (next == size)
        {
            return;
        }

        size = next;
        Layout.Rearrange(this);
        foreach (var child in ChildList)
        {
            child.RefreshSize();
        }
    }
}
