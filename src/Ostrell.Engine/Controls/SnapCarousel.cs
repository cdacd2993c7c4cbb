namespace Ostrell.Engine;

/// <summary>Lays a container's children side by side with the selected one in the middle, and pages by drag, wheel and code.</summary>
public sealed class SnapCarousel : Component, IDragHandler, IWheelHandler
{
    private const float SnapSeconds = 0.1f;
    private const float FlickSeconds = 0.3f;
    private const float FlickDistance = 60;
    private const float EndResistance = 0.3f;

    private float position;
    private Vector2 speed;
    private (float Position, double Time)? grab;
    private float turnedNotches;
    private bool hasAnnounced;

    /// <summary>The parent of the items, which keep their own sizes; by default the carousel's object.</summary>
    public SceneObject Container { get => field ?? Object; set; }

    /// <summary>From one item's middle to the next one's; 0 stands for the container's width.</summary>
    public float Pitch { get => field > 0 ? field : Math.Max(Container.Size.X, 1); set; }

    /// <summary>The scale of the items beside the middle.</summary>
    public float SideScale { get; set; } = 1;

    /// <summary>Seconds from choosing an item to announcing it.</summary>
    public float SelectionDelay { get; set; } = 0.15f;

    public int SelectedIndex { get; private set; }

    public int Count => Container.Children.Count;

    /// <summary>Raised with the selected item once at the start, then after each change and each drag, even a fruitless one.</summary>
    public Signal<SceneObject> OnSelectionChanged { get; } = new();

    /// <summary>Raised for every move of a drag.</summary>
    public Signal OnScrolling { get; } = new();

    /// <summary>Raised as it sets off for another item.</summary>
    public Signal OnSwipe { get; } = new();

    private int LastIndex => Math.Max(Count - 1, 0);

    public void ScrollForward() => ScrollTo(SelectedIndex + 1);

    public void ScrollBackward() => ScrollTo(SelectedIndex - 1);

    public void ScrollTo(int index)
    {
        index = Math.Clamp(index, 0, LastIndex);
        if (index != SelectedIndex)
        {
            SelectedIndex = index;
            AnnounceLater();
            OnSwipe.Invoke();
        }
    }

    public bool WantsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y);

    public void OnBeginDrag(PointerEvent pointer)
    {
        CancelCall(Announce);
        (grab, speed) = ((position, Clock.Time), Vector2.Zero);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (grab is { } start)
        {
            var pulled = start.Position - (Travel(pointer) / Pitch);
            position = float.Lerp(Math.Clamp(pulled, 0, LastIndex), pulled, EndResistance);
            OnScrolling.Invoke();
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (grab is { } start)
        {
            grab = null;
            var (nearest, travel) = ((int)MathF.Round(position), Travel(pointer));
            var isFlick = Clock.Time - start.Time < FlickSeconds && Math.Abs(travel) > FlickDistance && Math.Abs(travel) < Pitch;
            ScrollTo(isFlick ? SelectedIndex - Math.Sign(travel) : nearest);
            AnnounceLater();
        }
    }

    public bool OnWheel(Vector2 notches)
    {
        var sideways = Count > 1 && grab is null ? ScrollView.SidewaysNotches(this, notches) : 0;
        turnedNotches += sideways;
        if (Math.Abs(turnedNotches) >= 1)
        {
            ScrollTo(SelectedIndex + Math.Sign(turnedNotches));
            turnedNotches = 0;
        }

        return sideways != 0;
    }

    protected override void LateStep()
    {
        ScrollTo(SelectedIndex);
        if (grab is null)
        {
            var next = new Vector2(position, 0).SmoothDamp(new(SelectedIndex, 0), ref speed, SnapSeconds).X;
            position = Math.Abs(next - SelectedIndex) * Pitch < 0.5f ? SelectedIndex : next;
        }

        PlaceItems();
        if (!hasAnnounced)
        {
            Announce();
        }
    }

    private protected override void OnSwitched() => grab = null;

    private float Travel(PointerEvent pointer) => Container.ToLocal(pointer.Position).X - Container.ToLocal(pointer.PressPosition).X;

    private void PlaceItems()
    {
        for (var index = 0; index < Count; index++)
        {
            var (item, distance) = (Container.Children[index], index - position);
            if (SideScale != 1)
            {
                item.LocalScale = new(float.Lerp(1, SideScale, Math.Min(Math.Abs(distance), 1)));
            }

            item.LocalPosition = Container.Rect.Center + new Vector2(distance * Pitch, 0) - (item.Rect.Center * item.LocalScale);
        }
    }

    private void AnnounceLater()
    {
        CancelCall(Announce);
        After(SelectionDelay, Announce);
    }

    private void Announce()
    {
        if (SelectedIndex < Count)
        {
            hasAnnounced = true;
            OnSelectionChanged.Invoke(Container.Children[SelectedIndex]);
        }
    }
}
