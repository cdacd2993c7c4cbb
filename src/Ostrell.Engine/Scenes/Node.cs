namespace Ostrell.Engine;

/// <summary>Anything that can stand in a tree: an object, or a component on behalf of its object.</summary>
public abstract class Node
{
    private protected Node()
    {
    }

    /// <summary>The object itself, or the one that carries the component.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>True once the destruction has taken place, which is later in the frame than the request.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Switches the whole object on or off.</summary>
    public void SetActive(bool active) => Object.ActiveSelf = active;

    /// <summary>The object's first component of a class, base class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Object.ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T[] GetAll<T>() => [.. Object.ComponentList.OfType<T>()];

    /// <summary>Searches depth-first, starting with the object itself.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.SelfAndDescendants(includeInactive).Select(each => each.Get<T>()).OfType<T>().FirstOrDefault();

    public T[] GetAllInChildren<T>(bool includeInactive = false) =>
        [.. Object.SelfAndDescendants(includeInactive).SelectMany(each => each.ComponentList).OfType<T>()];

    /// <summary>Searches upwards, starting with the object itself.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Object.Parent?.GetInParent<T>();
}
