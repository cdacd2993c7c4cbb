namespace Ostrell.Engine;

/// <summary>Places the active children of its object. When it is switched off they stay where they are.</summary>
public abstract class LayoutGroup : LayoutComponent, IMeasurable
{
    private readonly List<SceneObject> members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    internal abstract void Arrange();

    /// <summary>Where something begins, given the room that it leaves free.</summary>
    private protected static float Lead(Alignment alignment, float freeRoom) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => freeRoom,
        _ => freeRoom / 2,
    };

    /// <summary>The children to place, in a list that the next call reuses.</summary>
    private protected List<SceneObject> Members()
    {
        members.Clear();
        foreach (var child in Object.ChildList)
        {
            if (child.ActiveSelf && !LayoutElement.Of(child).Floats)
            {
                members.Add(child);
            }
        }

        return members;
    }

    /// <summary>Puts a child at a distance from the top left corner inside the padding.</summary>
    private protected void Place(SceneObject child, float left, float top, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(Padding.Left + left, -Padding.Top - top - size.Y) + (size * child.Pivot);
        Layout.Arrange(child);
    }
}
