using System.Reflection;

namespace Ostrell.Engine;

/// <summary>The components that take one per-frame hook, in the order in which they were last enabled.</summary>
internal sealed class StepList(string hookName, Action<Component> step)
{
    private readonly Dictionary<Type, bool> overridesHook = [];
    private readonly List<Component?> members = [];

    public void Add(Component component)
    {
        if (!TakesHook(component.GetType()))
        {
            return;
        }

        // A component that is switched off and on again goes to the end, beyond the reach of a run in progress.
        if (members.IndexOf(component) is >= 0 and var formerPlace)
        {
            members[formerPlace] = null;
        }

        members.Add(component);
    }

    public void Run()
    {
        for (int index = 0, count = members.Count; index < count; index++)
        {
            if (members[index] is { IsActiveAndEnabled: true, HasBegun: true } component)
            {
                Log.Guard(step, component);
            }
        }

        members.RemoveAll(static component => component is not { IsActiveAndEnabled: true });
    }

    // Most components have no per-frame work; leaving them out keeps a still frame nearly free.
    private bool TakesHook(Type type)
    {
        if (!overridesHook.TryGetValue(type, out var overrides))
        {
            var hook = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overridesHook[type] = overrides = hook?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
