namespace Ostrell.Utilities;

/// <summary>Lets the user drag its panel around the nearest canvas above it, but not out of it.</summary>
public class DragHandler : Component, IDragHandler
{
    private Vector2 pointerOffset;
    private SceneObject? canvas;
    private Clamp horizontal;
    private Clamp vertical;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Object.MoveLast();
        pointerOffset = Object.ToLocal(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (canvas is null)
        {
            return;
        }

        var wanted = Object.LocalPosition = canvas.ToLocal(pointer.Position) - pointerOffset;
        ClampToWindow();
        var (least, most) = (canvas.Rect.Min - Object.Rect.Min, canvas.Rect.Max - Object.Rect.Max);
        Object.LocalPosition = new(horizontal.Hold(wanted.X, least.X, most.X), vertical.Hold(wanted.Y, least.Y, most.Y));
    }

    /// <summary>Notes which of the canvas's edges the panel has passed.</summary>
    public void ClampToWindow()
    {
        if (canvas is not null)
        {
            var (panel, window) = (Object.WorldRect, canvas.WorldRect);
            horizontal = horizontal.Next(passesLow: panel.Min.X < window.Min.X, passesHigh: panel.Max.X > window.Max.X);
            vertical = vertical.Next(passesLow: panel.Min.Y < window.Min.Y, passesHigh: panel.Max.Y > window.Max.Y);
        }
    }

    protected override void Begin() => canvas = Object.Parent?.GetInParent<Canvas>()?.Object;

    /// <summary>The edges of one axis that hold the panel.</summary>
    private readonly record struct Clamp(bool Low, bool High)
    {
        /// <summary>The low edge is not looked at in a step that takes, keeps or releases the high one.</summary>
        public Clamp Next(bool passesLow, bool passesHigh) =>
            passesHigh || High ? this with { High = passesHigh } : this with { Low = passesLow };

        public float Hold(float position, float least, float most) => High ? most : Low ? least : position;
    }
}
