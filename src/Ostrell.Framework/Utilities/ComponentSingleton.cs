namespace Ostrell.Utilities;

/// <summary>A component that registers itself as the one instance of its type when it wakes.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>
{
    public static T? Instance { get; private set; }

    /// <summary>When set, the first instance stays and later ones destroy their object; otherwise the latest takes over.</summary>
    public bool isPersistant { get; set; }

    protected override void Wake()
    {
        if (isPersistant && Instance is { IsDestroyed: false })
        {
            Object.Destroy();
        }
        else
        {
            Instance = (T)this;
        }
    }
}
