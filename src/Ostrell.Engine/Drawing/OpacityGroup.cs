namespace Ostrell.Engine;

/// <summary>Fades a subtree. Nested groups multiply; an invisible subtree still catches the pointer.</summary>
public sealed class OpacityGroup : VisualComponent
{
    public float Alpha { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>When off, the pointer passes through the subtree.</summary>
    public bool ReceivesInput { get; set => Change(ref field, value); } = true;
}
