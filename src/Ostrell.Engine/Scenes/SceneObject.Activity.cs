namespace Ostrell.Engine;

public sealed partial class SceneObject
{
    // Hooks may switch other objects, so each change borrows a list of its own.
    private static readonly Stack<List<Component>> spareLists = new();

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.ChildrenChanged();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>True when the object is in the scene and it and all its parents are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Destroys the object and its subtree later in this frame; until then it works as before.</summary>
    public void Destroy() => Lifecycle.QueueDestruction(this);

    public void Destroy(float delay) => Clock.After(delay, Destroy);

    public void DestroyChildren() => ChildList.ForEach(static child => child.Destroy());

    internal static SceneObject CreateRoot() =>
        new("Scene") { Pivot = Vector2.Zero, SizeDelta = Viewport.Size, ActiveInHierarchy = true };

    internal void DestroyNow()
    {
        var subtree = SelfAndDescendants(includeInactive: true).ToList();
        subtree.ForEach(static each => each.IsDestroyed = true);
        RefreshActivity();
        foreach (var component in subtree.SelectMany(each => each.ComponentList).ToList())
        {
            component.Finish();
        }

        Parent?.ChildList.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
        Ostrell.Engine.Layer.Rearranged();
    }

    private void RefreshActivity()
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        affected.ForEach(static component => component.WakeIfDue());
        affected.ForEach(static component => component.RefreshRunning());
        affected.Clear();
        spareLists.Push(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = ActiveSelf && !IsDestroyed && Parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        foreach (var component in ComponentList)
        {
            affected.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in ChildList)
        {
            child.SpreadActivity(affected);
        }
    }
}
