/*
 * Holds hooks back until the frame reaches their turn. RunBegins has to come before RunSteps, or a
 * component could step before its Begin. Both queues are drained until empty, so whatever a hook
 * adds is handled in the same call.
 */
namespace Ostrell.Engine;

/// <summary>The hooks that wait for their turn in the frame: start steps, frame steps and destruction.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> beginning = new();
    private static readonly Queue<Node> doomed = new();
    private static readonly StepList steps = new("Step", static component => component.RunStep());
    private static readonly StepList lateSteps = new("LateStep", static component => component.RunLateStep());

    public static void Enlist(Component component)
    {
        // Switched off and on again before its turn, a component is queued twice; BeginIfDue
        // ignores the second entry.
        if (!component.HasBegun)
        {
            beginning.Enqueue(component);
        }

        steps.Add(component);
        lateSteps.Add(component);
    }

    public static void RunBegins()
    {
        while (beginning.Count > 0)
        {
            // Start steps read sizes, and each wave of them may build the next.
            Layout.Flush();
            // The count is fixed first: if 3 wait and one enables 2 more, those 2 begin after
            // another layout flush.
            for (var wave = beginning.Count; wave > 0; wave--)
            {
                beginning.Dequeue().BeginIfDue();
            }
        }
    }

    public static void RunSteps() => steps.Run();

    public static void RunLateSteps() => lateSteps.Run();

    public static void QueueDestruction(Node node) => doomed.Enqueue(node);

    public static void FlushDestroyed()
    {
        while (doomed.TryDequeue(out var node))
        {
            // A node queued twice, or already destroyed along with its parent, matches neither
            // case and is dropped.
            switch (node)
            {
                case SceneObject { IsDestroyed: false } sceneObject:
                    sceneObject.DestroyNow();
                    break;
                case Component { IsDestroyed: false } component:
                    component.DestroyNow();
                    break;
            }
        }
    }
}
