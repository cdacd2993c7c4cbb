using System.Collections.Concurrent;

namespace Ostrell.Engine;

/// <summary>Work outside the main thread. Its outcome comes back in a later frame, and a host can tell what is outstanding.</summary>
public static class Background
{
    private static readonly ConcurrentDictionary<Task, byte> pending = new();

    /// <summary>One task for each piece of work; it ends once the outcome has been posted to the main thread.</summary>
    public static ICollection<Task> Pending => pending.Keys;

    public static Task Run(Action work) => Track(Pool.Run(work));

    public static Task Run(Func<Task> work) => Track(Pool.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Pool.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Pool.Run(work));

    /// <summary>
    /// Tracked as <see cref="Run(Action)"/> is, but the task given back is the work itself, which ends on the pool: for a
    /// caller that may have to wait for it on the main thread, where the outcome's delivery would never come.
    /// </summary>
    public static Task Start(Action work)
    {
        var started = Pool.Run(work);
        _ = Track(started);
        return started;
    }

    /// <summary>Work that nobody waits for, such as one that lasts as long as what it feeds, or a tool's without a game loop.</summary>
    public static Task Detach(Action work) => Pool.Run(work);

    /// <inheritdoc cref="Detach(Action)"/>
    public static Task Detach(Func<Task> work) => Pool.Run(work);

    public static Task Track(Task work)
    {
        var outcome = new TaskCompletionSource();
        HandOver(work, () => outcome.SetFromTask(work));
        return outcome.Task;
    }

    public static Task<T> Track<T>(Task<T> work)
    {
        var outcome = new TaskCompletionSource<T>();
        HandOver(work, () => outcome.SetFromTask(work));
        return outcome.Task;
    }

    private static void HandOver(Task work, Action deliver)
    {
        var handedOver = new TaskCompletionSource();
        pending[handedOver.Task] = 0;
        work.ContinueWith(
            _ =>
            {
                MainThread.Post(deliver);
                pending.TryRemove(handedOver.Task, out var _);
                handedOver.SetResult();
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>The one way to the thread pool, which the banned list closes everywhere else.</summary>
    private static class Pool
    {
#pragma warning disable RS0030
        public static Task Run(Action work) => Task.Run(work);

        public static Task Run(Func<Task> work) => Task.Run(work);

        public static Task<T> Run<T>(Func<T> work) => Task.Run(work);

        public static Task<T> Run<T>(Func<Task<T>> work) => Task.Run(work);
#pragma warning restore RS0030
    }
}
