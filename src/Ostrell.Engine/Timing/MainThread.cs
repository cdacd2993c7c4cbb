using System.Collections.Concurrent;

namespace Ostrell.Engine;

/// <summary>The one thread on which the game runs; its synchronisation context brings continuations back to it.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();
    private static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    public static bool HasWork => !posted.IsEmpty;

    /// <summary>Called on the posting thread after each post, for a host that sleeps while no frame is due.</summary>
    public static Action? Posted { get; set; }

    /// <summary>From any thread: runs the action at the beginning of the next frame.</summary>
    public static void Post(Action action)
    {
        posted.Enqueue(action);
        Posted?.Invoke();
    }

    /// <summary>Runs what has been posted so far; what that posts waits for the next call.</summary>
    public static void Drain()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }

    internal static void Claim()
    {
        threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
