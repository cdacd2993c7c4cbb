namespace Ostrell.Engine;

/// <summary>Keeps every kind of pointer event from its ancestors and from what lies beneath, and reports a click.</summary>
internal sealed class Blocker(Action onClick)
    : Component, IHoverHandler, IPressHandler, IClickHandler, IDragHandler, IWheelHandler, ICursorSource
{
    public CursorShape Cursor => CursorShape.Arrow;

    public void OnPointerClick(PointerEvent pointer) => onClick();

    public bool OnWheel(Vector2 notches) => true;

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }
}
