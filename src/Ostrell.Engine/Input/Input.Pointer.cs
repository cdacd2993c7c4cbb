/*
 * Turns the pointer events that Deliver takes from the queue into hover, press, drag, click and
 * wheel calls on handlers. A move only stores the position; FollowPointer acts on it at the end of
 * the input step, or earlier when a release comes. The gesture carries what a press hit through to
 * its release, and part of it stays on afterwards so that the next press can tell whether it
 * continues a series of clicks.
 */
namespace Ostrell.Engine;

public static partial class Input
{
    /// <summary>How far a pressed pointer goes before it drags.</summary>
    public const float DragThreshold = 16;

    private const float DoubleClickSeconds = 0.4f;

    /// <summary>
    /// False until the first move arrives and after the pointer leaves; meanwhile nothing counts as
    /// under the pointer.
    /// </summary>
    private static bool isInWindow;
    /// <summary>
    /// Where the pointer was when the frame's input step began, which tells a moved touch from a
    /// stationary one.
    /// </summary>
    private static Vector2 previousPosition;
    private static Gesture gesture;

    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerIsDown { get; private set; }

    /// <summary>True throughout the frame of a press, whatever the press hit.</summary>
    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    /// <summary>The pressed pointer as a touch, from the frame of its press to that of its release.</summary>
    public static Touch? FirstTouch =>
        PointerWentDown ? new(TouchPhase.Began, PointerPosition)
        : PointerWentUp ? new(TouchPhase.Ended, PointerPosition)
        : PointerIsDown ? new(PointerPosition == previousPosition ? TouchPhase.Stationary : TouchPhase.Moved, PointerPosition)
        : null;

    public static int TouchCount => FirstTouch is null ? 0 : 1;

    /// <summary>The topmost object that catches the pointer where it is now.</summary>
    public static SceneObject? UnderPointer { get; private set; }

    /// <summary>
    /// The dragged object keeps its cursor even while the pointer is over something else.
    /// </summary>
    public static CursorShape Cursor =>
        Handlers.First<ICursorSource>(Handlers.Nearest<ICursorSource>(gesture.Dragged ?? UnderPointer))?.Cursor ?? CursorShape.Arrow;

    internal static SceneObject? Hovered { get; private set; }

    /// <summary>
    /// Built afresh for each call. Delta counts from Reported, so Reported may only be updated
    /// after the event has been sent.
    /// </summary>
    private static PointerEvent Now =>
        new(PointerPosition, PointerPosition - gesture.Reported, gesture.Origin, gesture.ClickCount, gesture.IsDragging);

    private static void FollowPointer()
    {
        if (PointerIsDown && !gesture.IsDragging && Vector2.Distance(PointerPosition, gesture.Origin) >= DragThreshold)
        {
            BeginDrag();
        }

        FollowHover();
        // Runs in the same call that begins a drag. A press at (0, 0) moved to (20, 0) sends
        // OnBeginDrag and then OnDrag, both with a Delta of (20, 0).
        if (gesture.Dragged is not null && PointerPosition != gesture.Reported)
        {
            Handlers.Send<IDragHandler>(gesture.Dragged, Now, static (handler, pointer) => handler.OnDrag(pointer));
            gesture.Reported = PointerPosition;
        }
    }

    private static void FollowHover()
    {
        UnderPointer = isInWindow ? DisplayList.HitTest(PointerPosition) : null;
        var next = Handlers.Nearest<IHoverHandler>(UnderPointer);

        // The rows of a list don't light up as they are dragged past the pointer.
        if (gesture.Dragged is not null && next != gesture.Dragged)
        {
            next = null;
        }

        if (next != Hovered)
        {
            Handlers.Send<IHoverHandler>(Hovered, Now, static (handler, pointer) => handler.OnPointerExit(pointer));
            Hovered = next;
            Handlers.Send<IHoverHandler>(Hovered, Now, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private static void DeliverPress()
    {
        // Moves since the last hit test have only changed the position, so UnderPointer has to be
        // refreshed before it is used.
        FollowHover();
        var clicked = Handlers.Nearest<IClickHandler>(UnderPointer);
        // Compares with the previous press, so it must be read before the gesture is replaced.
        // Presses on one spot at 1.0, 1.3 and 1.6 seconds count 1, 2 and 3, since each is timed
        // from the one before.
        var repeats = clicked == gesture.Clicked && Clock.Time - gesture.StartedAt < DoubleClickSeconds
            && Vector2.Distance(PointerPosition, gesture.Origin) < DragThreshold;
        gesture = new()
        {
            Hit = UnderPointer,
            Pressed = Handlers.Nearest<IPressHandler>(UnderPointer),
            Clicked = clicked,
            Origin = PointerPosition,
            Reported = PointerPosition,
            CatchersAtPress = DisplayList.Catchers(),
            StartedAt = Clock.Time,
            ClickCount = repeats ? gesture.ClickCount + 1 : 1,
        };
        PointerIsDown = PointerWentDown = true;
        // The focus moves first, so the former holder's OnBlur runs before OnPointerDown.
        FocusOn(UnderPointer);
        Handlers.Send<IPressHandler>(gesture.Pressed, Now, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private static void BeginDrag()
    {
        // Set even if nobody takes the drag, so that a taker is looked for once per press.
        gesture.IsDragging = true;
        gesture.Dragged = Handlers.ForDrag(gesture.Hit, PointerPosition - gesture.Origin);
        if (gesture.Dragged is not { } dragged)
        {
            return;
        }

        // A drag taken by another object rules out the click; an object that takes its own drag
        // can still be clicked.
        gesture.Clicked = gesture.Clicked == dragged ? dragged : null;
        if (gesture.Pressed != dragged)
        {
            EndPress();
        }

        Handlers.Send<IDragHandler>(dragged, Now, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private static void DeliverRelease()
    {
        // Catches up with moves queued before the release, which may still begin a drag or owe it
        // a last OnDrag.
        FollowPointer();
        (PointerIsDown, PointerWentUp) = (false, true);
        // Decided before OnPointerUp runs, since a handler may change what lies under the pointer.
        // Two nulls match as well, but sending to no object does nothing.
        var isClick = Handlers.Nearest<IClickHandler>(UnderPointer) == gesture.Clicked || IsUnderLaterCover(gesture.Clicked);
        EndPress();
        if (isClick)
        {
            Handlers.Send<IClickHandler>(gesture.Clicked, Now, static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        // Sent before IsDragging is cleared, so both OnPointerClick and OnEndDrag can see that
        // there was a drag.
        Handlers.Send<IDragHandler>(gesture.Dragged, Now, static (handler, pointer) => handler.OnEndDrag(pointer));
        (gesture.Hit, gesture.Dragged, gesture.IsDragging, gesture.CatchersAtPress) = (null, null, false, null);
    }

    /// <summary>
    /// Whether what was pressed is still under the pointer, beneath only what came over it since the press, such as a hint
    /// that showed up: a press that began before it belongs to what lay beneath.
    /// </summary>
    private static bool IsUnderLaterCover(SceneObject? clicked) =>
        clicked is not null && isInWindow && gesture.CatchersAtPress is { } earlier
        && Handlers.Nearest<IClickHandler>(DisplayList.HitTest(PointerPosition, earlier)) == clicked;

    private static void EndPress()
    {
        Handlers.Send<IPressHandler>(gesture.Pressed, Now, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Once cleared, the release that follows a drag taken elsewhere sends no second
        // OnPointerUp.
        gesture.Pressed = null;
    }

    private static void DeliverWheel(Vector2 notches)
    {
        FollowHover();
        var target = UnderPointer;
        // Climbs until a handler reports that it used the turn; objects without a wheel handler
        // are passed over.
        while (target is not null && Handlers.First<IWheelHandler>(target)?.OnWheel(notches) != true)
        {
            target = target.Parent;
        }
    }

    /// <summary>The latest press and the objects that it concerns.</summary>
    private struct Gesture
    {
        /// <summary>
        /// Where the search for a drag's taker starts, even if the pointer has since moved off it.
        /// </summary>
        public SceneObject? Hit;
        public SceneObject? Pressed;
        public SceneObject? Clicked;
        public SceneObject? Dragged;
        public Vector2 Origin;
        public Vector2 Reported;
        /// <summary>
        /// What could catch the pointer at the press, so that the release can ignore anything that
        /// appeared later.
        /// </summary>
        public HashSet<SceneObject>? CatchersAtPress;
        public double StartedAt;
        public int ClickCount;
        public bool IsDragging;
    }
}
