namespace Pomvar;

/// <summary>A control that acts once for each press: on the first slide in its direction or, failing that, on release inside.</summary>
public abstract class SlidingButton : Control, IHoverHandler, IDragHandler
{
    private float startX;
    private bool dispatched;
    private bool pointerIsIn;

    protected abstract bool SlidesRight { get; }

    public abstract void Dispatch();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (startX, dispatched, pointerIsIn) = (pointer.Position.X, false, true);
    }

    public void OnPointerExit(PointerEvent pointer) => pointerIsIn = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (SlidesRight ? pointer.Position.X > startX : pointer.Position.X < startX)
        {
            DispatchOnce();
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        DispatchOnce();
    }

    private void DispatchOnce()
    {
        if (pointerIsIn && !dispatched)
        {
            dispatched = true;
            Dispatch();
        }
    }
}
