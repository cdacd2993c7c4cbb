namespace Pomvar;

/// <summary>Lets a template do something once, when its tree has been laid out.</summary>
public sealed class StartAction(Action action) : Component
{
    protected override void Begin() => action();
}
