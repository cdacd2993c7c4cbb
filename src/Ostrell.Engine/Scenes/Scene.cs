namespace Ostrell.Engine;

/// <summary>The app's one scene. Whatever is placed in it lasts until it is destroyed or the app ends.</summary>
public static class Scene
{
    public static SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <summary>Places a tree at the top level, where it wakes.</summary>
    public static T Add<T>(T node)
        where T : Node
    {
        node.Object.SetParent(Root);
        return node;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Root.GetInChildren<T>(includeInactive);

    internal static void Broadcast(Action<Component> notify)
    {
        foreach (var component in Root.GetAllInChildren<Component>().Where(component => !component.IsDestroyed))
        {
            Log.Guard(notify, component);
        }
    }
}
