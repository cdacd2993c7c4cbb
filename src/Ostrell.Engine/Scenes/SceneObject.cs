namespace Ostrell.Engine;

/// <summary>A named rectangle in the tree that carries components. It comes alive when it is placed under the scene's root.</summary>
public sealed partial class SceneObject(string name = "") : Node
{
    public string Name { get; set; } = name;

    /// <summary>A number by which the game may group objects; the engine gives it no meaning.</summary>
    public int Layer { get; set; }

    public override SceneObject Object => this;

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in draw order, inactive ones included.</summary>
    public IReadOnlyList<SceneObject> Children => ChildList;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { ChildList: var siblings } && value != SiblingIndex)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.ChildrenChanged();
            }
        }
    }

    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> ComponentList { get; } = [];

    public void MoveFirst() => SiblingIndex = 0;

    public void MoveLast() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of <paramref name="parent"/>. With none, the object leaves the scene at once.</summary>
    public void SetParent(Node? parent, bool keepOnScreen = false)
    {
        var (former, next) = (Parent, parent?.Object);
        if (next == former || IsDestroyed)
        {
            return;
        }

        Pose? pose = keepOnScreen ? WorldPose : null;
        former?.ChildList.Remove(this);
        next?.ChildList.Add(this);
        Parent = next;
        Ostrell.Engine.Layer.Rearranged();
        RefreshSize();
        if (pose is { } kept)
        {
            WorldPose = kept;
        }

        former?.ChildrenChanged();
        next?.ChildrenChanged();
        RefreshActivity();
    }

    /// <summary>A descendant by name or by a path such as "Viewport/Content".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(this, (at, step) => at?.ChildList.Find(child => child.Name == step));

    /// <summary>This object, then its descendants depth-first; an inactive child hides its whole branch unless asked for.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false) =>
        ChildList.Where(child => includeInactive || child.ActiveSelf)
            .SelectMany(child => child.SelfAndDescendants(includeInactive))
            .Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor.Object || Parent?.IsWithin(ancestor) == true;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it wakes, and is enabled, inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component, ComponentList.Count);
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Component component, int index)
    {
        component.AttachTo(this);
        ComponentList.Insert(index, component);
        Ostrell.Engine.Layer.Rearranged();
        component.WakeIfDue();
        component.RefreshRunning();
    }

    private void ChildrenChanged()
    {
        Layout.Invalidate(this);
        if (ActiveInHierarchy)
        {
            Renderer.Refresh(this, isWithin: true);
        }
    }
}
