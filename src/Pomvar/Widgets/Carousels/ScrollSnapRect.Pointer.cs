namespace Pomvar;

public sealed partial class ScrollSnapRect : IDragHandler, IWheelHandler
{
    private (double Time, Vector2 Position)? dragStart;
    private int fastSwipeThresholdMaxLimit;
    private float wheelNotches;

    /// <summary>A drag that ends within these seconds may count as a flick, which turns exactly one page.</summary>
    public float FastSwipeThresholdTime { get; set; } = 0.3f;

    /// <summary>A flick moves the content further than this, and less than a page.</summary>
    public int FastSwipeThresholdDistance { get; set; } = 100;

    public void OnBeginDrag(PointerEvent pointer) => (lerpTo, dragStart) = (null, null);

    public void OnDrag(PointerEvent pointer)
    {
        if (dragStart is null)
        {
            dragStart = (Clock.RealTime, Position);
        }
        else
        {
            SetPageSelection(GetNearestPage());
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        LerpToPage(FlickedPage() ?? GetNearestPage());
        dragStart = null;
    }

    public bool OnWheel(Vector2 notches)
    {
        var forward = horizontal ? ScrollView.SidewaysNotches(this, notches) : -notches.Y;
        if (PageCount < 2 || forward == 0 || scrollView.IsDragging)
        {
            return false;
        }

        // A touchpad sends fractions of a notch, which add up.
        wheelNotches += forward;
        if (Math.Abs(wheelNotches) >= 1)
        {
            LerpToPage(CurrentPage + Math.Sign(wheelNotches));
            wheelNotches = 0;
        }

        return true;
    }

    private int? FlickedPage()
    {
        if (dragStart is not { } start || Clock.RealTime - start.Time >= FastSwipeThresholdTime)
        {
            return null;
        }

        var forward = horizontal ? start.Position.X - Position.X : Position.Y - start.Position.Y;
        var isFlick = Math.Abs(forward) > FastSwipeThresholdDistance && Math.Abs(forward) < fastSwipeThresholdMaxLimit;
        return isFlick ? CurrentPage + Math.Sign(forward) : null;
    }
}
