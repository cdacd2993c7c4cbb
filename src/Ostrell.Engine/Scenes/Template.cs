namespace Ostrell.Engine;

/// <summary>A recipe for a tree whose root carries a <typeparamref name="T"/>, or a subclass of it.</summary>
public interface ITemplate<out T>
    where T : Component
{
    /// <summary>The exact class of the root's component.</summary>
    Type ComponentType { get; }

    /// <summary>Builds the tree outside the scene, asleep: to be set up further, or to become part of another template.</summary>
    T Build();

    /// <summary>Builds the tree under <paramref name="parent"/>, or at the top level, where it wakes.</summary>
    T Instantiate(Node? parent = null);
}

/// <summary>A template written in C#: the function fills the new component's fields and returns the root that will carry it.</summary>
public sealed class Template<T>(Func<T, Node> build) : ITemplate<T>
    where T : Component, new()
{
    public Type ComponentType => typeof(T);

    public T Build()
    {
        var component = new T();
        var root = build(component).Object;
        if (component.Owner != root)
        {
            // First in line, so that its hooks run before those of its parts.
            root.Attach(component, 0);
        }

        root.Name = typeof(T).Name;
        return component;
    }

    public T Instantiate(Node? parent = null)
    {
        var component = Build();
        component.Object.SetParent(parent ?? Scene.Root);
        return component;
    }
}
