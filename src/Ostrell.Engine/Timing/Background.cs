using System.Collections.Concurrent;

namespace Ostrell.Engine;

/// <summary>Work outside the main thread. Its outcome comes back in a later frame, and a host can tell what is outstanding.</summary>
public static class Background
{
    private static readonly ConcurrentDictionary<Task, byte> pending = new();

    /// <summary>One task for each piece of work; it ends once the outcome has been posted to the main thread.</summary>
    public static ICollection<Task> Pending => pending.Keys;

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task Run(Func<Task> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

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
}
