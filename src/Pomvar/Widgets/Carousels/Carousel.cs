namespace Pomvar;

/// <summary>Fills a page view with items and their dots, and tells which item is shown.</summary>
public sealed class Carousel : Component
{
    public event Action<int>? OnItemChanged;

    /// <summary>Builds one item, which must have a size of its own.</summary>
    public Func<Node>? ItemTemplate { get; set; }

    public Func<Node>? DotTemplate { get; set; }

    public ScrollSnapRect? ScrollSnap { get; set; }

    /// <summary>How many items were added since the last <see cref="RemoveItems"/>.</summary>
    public int Count { get; private set; }

    private IReadOnlyList<SceneObject> Items => ScrollSnap?.Container.Children ?? [];

    /// <summary>The item takes its place among the pages at the next <see cref="Initialize"/>.</summary>
    public SceneObject? AddItem()
    {
        if (ScrollSnap is null || ItemTemplate is null)
        {
            return null;
        }

        var item = ItemTemplate().Object;
        item.SetParent(ScrollSnap.Container);
        (item.LocalScale, item.LocalPosition) = (Vector2.One, Vector2.Zero);
        ScrollSnap.PageSelectionIcons?.With(DotTemplate?.Invoke());
        Count++;
        return item;
    }

    /// <summary>The items go later in this frame, so a carousel that is filled anew is initialised at the frame's end.</summary>
    public void RemoveItems()
    {
        ScrollSnap?.Container.DestroyChildren();
        ScrollSnap?.PageSelectionIcons?.DestroyChildren();
        Count = 0;
    }

    public SceneObject? GetItem(int index) => Items.ElementAtOrDefault(index);

    public void HideItems()
    {
        foreach (var item in Items)
        {
            item.SetActive(false);
        }
    }

    public void Initialize() => ScrollSnap?.Init();

    /// <summary>Initialises once the page view has started and the removed items are gone. The object must be active.</summary>
    public void InitializeAtEndOfFrame()
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            Initialize();
        }
    }

    protected override void Begin() => ScrollSnap?.OnPageChanged += index => OnItemChanged?.Invoke(index);

    protected override void OnDestroy() => OnItemChanged = null;
}
