namespace Ostrell.Engine;

/// <summary>Told when the pointer comes over its object or a descendant, and when it leaves, pressed or not.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }
}

/// <summary>Told of a press, and of its release wherever that happens. When another object takes the drag, the press ends there.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>Told of a press that is released on the same object.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told of a pressed pointer's moves once it has gone past the drag threshold.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether it has a use for a drag that sets off this way. If not, an ancestor that has one gets the drag.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Offered the wheel's turns, nearest object first.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches count up and right. Answers whether it used them; if not, they go on to its ancestors.</summary>
    bool OnWheel(Vector2 notches);
}

/// <summary>Gives the cursor its shape over an object and its descendants.</summary>
public interface ICursorSource : IPointerHandler
{
    CursorShape Cursor { get; }
}
