namespace Ostrell.Cache;

/// <summary>Writes the changed namespaces when the app pauses and when it quits, and hosts their delayed saves.</summary>
public sealed class CacheManagerComponent : Component
{
    // The app's own events come after the components' hooks, so what those store on their way out is written too.
    protected override void Wake()
    {
        App.PauseChanged += FlushOnPause;
        App.Stopped += CacheManager.FlushAllAndWait;
    }

    private static void FlushOnPause(bool isPaused)
    {
        if (isPaused)
        {
            CacheManager.FlushAll();
        }
    }
}
