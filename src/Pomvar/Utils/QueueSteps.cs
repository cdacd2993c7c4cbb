using Ostrell.Utilities;

namespace Pomvar;

/// <summary>Lets a queue's steps be listed one a line.</summary>
public static class QueueSteps
{
    extension(LoadingQueue queue)
    {
        /// <summary>A step that is over when its action returns.</summary>
        public void AddImmediate(string name, Action? step, float weight = 1) => queue.AddItem(step, weight, autoComplete: true, name);

        /// <summary>A step that is over when it calls the action that it is given.</summary>
        public void AddAwaited(string name, Action<Action> step, float weight = 1) =>
            queue.AddItem(() => step(queue.SetItemComplete), weight, autoComplete: false, name);
    }
}
