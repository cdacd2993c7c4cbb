namespace Ostrell.Engine;

/// <summary>A component that knows how much room its content wants; 0 means that it takes what it is given.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>Measures objects and lays out again only those in which something has changed.</summary>
public static class Layout
{
    private static readonly Queue<SceneObject> waiting = new();
    private static readonly HashSet<SceneObject> outOfDate = [];

    public static float PreferredWidth(SceneObject target)
    {
        var element = LayoutElement.Of(target);
        return element.Width ?? Math.Max(ContentOf(target)?.MeasureWidth() ?? 0, element.MinWidth);
    }

    public static float PreferredHeight(SceneObject target, float width)
    {
        var element = LayoutElement.Of(target);
        return element.Height ?? Math.Max(ContentOf(target)?.MeasureHeight(width) ?? 0, element.MinHeight);
    }

    /// <summary>Reports that the content of an object wants another size, which may concern the groups around it.</summary>
    public static void Invalidate(SceneObject? target)
    {
        while (target is { ActiveInHierarchy: true } && IsPlacedByParent(target) && !LayoutElement.Of(target).IsFixed)
        {
            target = target.Parent;
        }

        Rearrange(target);
    }

    /// <summary>Brings every size and position up to date at once, for code that cannot wait for the end of the frame.</summary>
    public static void Flush()
    {
        while (waiting.TryDequeue(out var target))
        {
            if (outOfDate.Remove(target) && target.ActiveInHierarchy)
            {
                Log.Guard(Arrange, target);
            }
        }
    }

    internal static void Rearrange(SceneObject? target)
    {
        if (target is { ActiveInHierarchy: true }
            && (Running<LayoutGroup>(target) is not null || Running<FitContent>(target) is not null)
            && outOfDate.Add(target))
        {
            waiting.Enqueue(target);
        }
    }

    internal static void Arrange(SceneObject target)
    {
        if (!IsPlacedByParent(target))
        {
            Running<FitContent>(target)?.Apply();
        }

        outOfDate.Remove(target);
        Running<LayoutGroup>(target)?.Arrange();
    }

    /// <summary>The first enabled component of a kind; it need not have woken, so that a tree can be measured while it does.</summary>
    internal static T? Running<T>(SceneObject target)
        where T : class
    {
        foreach (var component in target.ComponentList)
        {
            if (component is T match && component is { Enabled: true, IsDestroyed: false })
            {
                return match;
            }
        }

        return null;
    }

    private static IMeasurable? ContentOf(SceneObject target) => Running<LayoutGroup>(target) ?? Running<IMeasurable>(target);

    private static bool IsPlacedByParent(SceneObject target) =>
        target.Parent is { } parent && Running<LayoutGroup>(parent) is not null && !LayoutElement.Of(target).Floats;
}
