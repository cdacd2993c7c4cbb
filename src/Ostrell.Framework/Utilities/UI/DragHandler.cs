namespace Ostrell.Utilities;

/// <summary>Lets the user drag its panel around the nearest canvas above it, but not out of it.</summary>
public class DragHandler : Component, IDragHandler
{
    private Vector2 pointerOffset;
    private SceneObject? canvasRectTransform;
    private bool clampedToLeft;
    private bool clampedToRight;
    private bool clampedToTop;
    private bool clampedToBottom;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Object.MoveLast();
        pointerOffset = Object.ToLocal(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (canvasRectTransform is not { } canvas)
        {
            return;
        }

        var wanted = Object.LocalPosition = canvas.ToLocal(pointer.Position) - pointerOffset;
        ClampToWindow();
        var (least, most) = (canvas.Rect.Min - Object.Rect.Min, canvas.Rect.Max - Object.Rect.Max);
        Object.LocalPosition = new(
            clampedToRight ? most.X : clampedToLeft ? least.X : wanted.X,
            clampedToTop ? most.Y : clampedToBottom ? least.Y : wanted.Y);
    }

    /// <summary>Notes which of the canvas's edges the panel has passed.</summary>
    public void ClampToWindow()
    {
        if (canvasRectTransform is { } canvas)
        {
            var (panel, window) = (Object.WorldRect, canvas.WorldRect);
            NoteEdges(ref clampedToLeft, ref clampedToRight, passesLow: panel.Min.X < window.Min.X, passesHigh: panel.Max.X > window.Max.X);
            NoteEdges(ref clampedToBottom, ref clampedToTop, passesLow: panel.Min.Y < window.Min.Y, passesHigh: panel.Max.Y > window.Max.Y);
        }
    }

    protected override void Begin() => canvasRectTransform = Object.Parent?.GetInParent<Canvas>()?.Object;

    /// <summary>The low edge is not looked at in a step that takes, keeps or releases the high one.</summary>
    private static void NoteEdges(ref bool low, ref bool high, bool passesLow, bool passesHigh)
    {
        if (passesHigh || high)
        {
            high = passesHigh;
        }
        else
        {
            low = passesLow;
        }
    }
}
