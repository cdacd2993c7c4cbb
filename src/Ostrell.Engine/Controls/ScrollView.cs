namespace Ostrell.Engine;

/// <summary>Moves a content object within that object's parent, the viewport, by drag, by wheel and by code.</summary>
public partial class ScrollView : Component
{
    private const float RevealMargin = 32;

    private (Vector2 Offset, Vector2 Range) announced;

    public ScrollView()
    {
    }

    /// <summary>A view on an object of its own that clips the content, which it sizes to fit along the axis.</summary>
    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        (Horizontal, Vertical) = (axis == Axis.Horizontal, axis == Axis.Vertical);
        Content = content.Dock(Vertical ? Edge.Top : Edge.Left).Object;
        this.Having(new Clip()).With(content);
    }

    public SceneObject Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>A descendant that shows the vertical position, and is hidden while the content fits.</summary>
    public ScrollBar? ScrollBar { get; set; }

    /// <summary>Raised with the normalised position, late in a frame in which the content has moved or changed its size.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    /// <summary>How far it is scrolled from the left and from the top; outside the range while an end is stretched.</summary>
    public Vector2 Offset
    {
        get => new(View.Min.X - ContentArea.Min.X, ContentArea.Max.Y - View.Max.Y);
        set
        {
            glide = Vector2.Zero;
            MoveTo(value);
        }
    }

    /// <summary>The largest offset.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - View.Size, Vector2.Zero) * Axes;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right. Content that fits is at the top left.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Fraction(Offset.X, Range.X), 1 - Fraction(Offset.Y, Range.Y));
        set
        {
            Layout.Flush();
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private protected Rect View => Content.Parent?.Rect ?? default;

    private Rect ContentArea => Content.Rect with { Min = Content.Rect.Min + Content.LocalPosition };

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Stops, and shows the start of the content.</summary>
    public void JumpToStart() => (Velocity, Offset) = (Vector2.Zero, Vector2.Zero);

    /// <summary>Scrolls at once, and no further than it takes to show a descendant of the content.</summary>
    public void Reveal(Node target)
    {
        Layout.Flush();
        var wanted = target.Object.WorldRect.Inflate(RevealMargin);
        var (min, max) = (Content.Parent!.ToLocal(wanted.Min), Content.Parent.ToLocal(wanted.Max));
        var travel = Vector2.Max(View.Min - min, Vector2.Zero) + Vector2.Min(View.Max - max, Vector2.Zero);
        Velocity = Vector2.Zero;
        Offset = Clamp(Offset + Mirror(travel));
    }

    protected override void LateStep()
    {
        Advance();
        OnScrolled();
        ScrollBar?.Show(this, visiblePart: View.Height / (View.Height + Range.Y));
        if (announced != (Offset, Range))
        {
            announced = (Offset, Range);
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    /// <summary>Runs every frame once the content is in its place, before the listeners hear of it.</summary>
    private protected virtual void OnScrolled()
    {
    }

    // Within half a unit counts as at the end, so that rounding never hides that it is there.
    private static float Fraction(float offset, float range) =>
        range <= 0 || offset < 0.5f ? 0 : offset > range - 0.5f ? 1 : offset / range;

    /// <summary>Turns a movement of the content into a change of the offset, and back.</summary>
    private static Vector2 Mirror(Vector2 movement) => new(-movement.X, movement.Y);

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void MoveTo(Vector2 offset) => Content.AnchoredPosition += Mirror(offset - Offset) * Axes;
}
