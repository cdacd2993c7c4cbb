namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Lets a component find, or add, the components beside it on its object.</summary>
public static class ComponentExtension
{
    public static void Warn(this Component component, string message) => Log.Warning($"{message} ({component.Object})");

    public static void Bind<T>(this Component component, out T property)
        where T : Component, new() => property = component.Object.GetOrAdd<T>();

    public static void Bind<T>(this Component component, out T? property, Action? notFoundCallback)
        where T : Component
    {
        property = component.Get<T>();
        if (property is null)
        {
            notFoundCallback?.Invoke();
        }
    }

    public static void Bind<T>(this Component component, out T? property, bool createIfNotFound)
        where T : Component, new()
    {
        property = createIfNotFound ? component.Object.GetOrAdd<T>() : component.Get<T>();
        if (property is null)
        {
            component.Warn($"No component of type {typeof(T).FullName} where found.");
        }
    }
}
