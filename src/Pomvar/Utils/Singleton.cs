namespace Pomvar;

/// <summary>A component whose one instance is found, or created, on demand.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock gate = new();
    private static T? instance;
    private static bool applicationIsQuitting;

    /// <summary>Null from the first destruction of any instance on, so that a late caller cannot revive it while the app quits.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                return null;
            }

            lock (gate)
            {
                return instance ??= Scene.Find<T>() ?? Scene.Add(new T().Named($"(singleton) {typeof(T).FullName}"));
            }
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;
}
