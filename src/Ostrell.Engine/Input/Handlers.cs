namespace Ostrell.Engine;

/// <summary>Finds the components that an event is for: every enabled one of its kind, on the nearest object that has any.</summary>
internal static class Handlers
{
    public static T? First<T>(SceneObject? target)
        where T : class => target is { ActiveInHierarchy: true } ? Layout.Running<T>(target) : null;

    public static SceneObject? Nearest<T>(SceneObject? start)
        where T : class => start is null || First<T>(start) is not null ? start : Nearest<T>(start.Parent);

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> handle)
    {
        // By index, because a handler may add components.
        for (var index = 0; index < target?.ComponentList.Count; index++)
        {
            if (target.ComponentList[index] is T handler and Component { IsActiveAndEnabled: true })
            {
                Log.Guard(static call => call.handle(call.handler, call.pointer), (handle, handler, pointer));
            }
        }
    }

    /// <summary>The nearest object all of whose drag handlers want this direction, or else just the nearest that has one.</summary>
    public static SceneObject? ForDrag(SceneObject? start, Vector2 direction)
    {
        var nearest = Nearest<IDragHandler>(start);
        var taker = nearest;
        while (taker is not null && !taker.GetAll<IDragHandler>().All(handler => handler.WantsDrag(direction)))
        {
            taker = Nearest<IDragHandler>(taker.Parent);
        }

        return taker ?? nearest;
    }
}
