namespace Ostrell.Engine;

/// <summary>Fades a subtree. Nested groups multiply; an invisible subtree still catches the pointer.</summary>
public sealed class OpacityGroup : VisualComponent
{
    public float Alpha { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;
}
