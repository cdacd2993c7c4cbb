namespace Ostrell.Engine;

/// <summary>The upright track of a scroll view's thumb. Dragging it scrolls the view.</summary>
public sealed class ScrollBar : Component, IDragHandler
{
    private const float SmallestThumb = 0.06f;

    private ScrollView? view;
    private float freePart;

    /// <summary>A child, which the bar stretches over its share of the track.</summary>
    public Node Thumb { get; set; } = null!;

    public void OnDrag(PointerEvent pointer)
    {
        if (view is not null && freePart > 0)
        {
            var travel = pointer.Delta.Y / (Object.WorldRect.Height * freePart);
            view.Offset = view.Offset with { Y = Math.Clamp(view.Offset.Y - (travel * view.Range.Y), 0, view.Range.Y) };
        }
    }

    internal void Show(ScrollView shown, float visiblePart)
    {
        view = shown;
        SetActive(visiblePart < 1);
        if (visiblePart < 1)
        {
            freePart = 1 - Math.Max(visiblePart, SmallestThumb);
            var (thumb, bottom) = (Thumb.Object, shown.VerticalNormalizedPosition * freePart);
            thumb.AnchorMin = thumb.AnchorMin with { Y = bottom };
            thumb.AnchorMax = thumb.AnchorMax with { Y = bottom + 1 - freePart };
        }
    }
}
