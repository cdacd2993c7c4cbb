/*
 * Serves the lifecycle tests as a component whose hooks leave a trace, and the timing tests as an
 * owner of routines and delayed calls.
 */
namespace Ostrell.Engine.Tests;

/// <summary>Writes its hooks into a shared diary, and can act inside any of them.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    public Dictionary<string, Action<Probe>> During { get; } = [];

    protected override void Wake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Begin() => Note("begin");

    protected override void Step() => Note("step");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        diary.Add($"{name}.{hook}");
        // The entry is taken out before it runs, so an action acts once, and may register itself
        // again for the same hook without being lost.
        if (During.Remove(hook, out var act))
        {
            act(this);
        }
    }
}
