namespace Pomvar;

/// <summary>A surface that tells a swipe in each of four directions from a tap.</summary>
public sealed class SwipeButton : Component, IPressHandler, IHoverHandler, IDragHandler
{
    private Vector2 start;
    private bool cancelClick;
    private bool dispatched;

    public Signal OnClick { get; } = new();

    public Signal SwipeUp { get; } = new();

    public Signal SwipeRight { get; } = new();

    public Signal SwipeDown { get; } = new();

    public Signal SwipeLeft { get; } = new();

    // A mouse also leaves the surface between presses, which must not cost the next click.
    public void OnPointerDown(PointerEvent pointer) => (start, dispatched, cancelClick) = (pointer.Position, false, false);

    public void OnPointerExit(PointerEvent pointer) => cancelClick = true;

    public void OnDrag(PointerEvent pointer)
    {
        if (!dispatched)
        {
            (dispatched, cancelClick) = (true, true);
            SwipeAlong(pointer.Position - start).Invoke();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!cancelClick)
        {
            OnClick.Invoke();
        }
    }

    private Signal SwipeAlong(Vector2 move) => Math.Abs(move.X) > Math.Abs(move.Y)
        ? (move.X < 0 ? SwipeLeft : SwipeRight)
        : (move.Y < 0 ? SwipeDown : SwipeUp);
}
