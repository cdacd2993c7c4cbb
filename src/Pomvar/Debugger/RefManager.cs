namespace Pomvar;

/// <summary>Finds objects that stay alive: add the suspects while hunting a leak, and dump those that are still there.</summary>
public static class RefManager
{
    private static readonly OrderedDictionary<string, WeakReference> refs = [];

    /// <summary>A key keeps its first target.</summary>
    public static void Add(string key, object target) => refs.TryAdd(key, new(target));

    public static void Dump()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        foreach (var key in refs.Keys.Where(key => !refs[key].IsAlive).ToList())
        {
            refs.Remove(key);
        }

        Log.Info("Active References --------------------------");
        foreach (var key in refs.Keys)
        {
            Log.Info(key);
        }

        Log.Info("--------------------------------------------");
    }
}
