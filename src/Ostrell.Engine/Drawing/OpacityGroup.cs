namespace Ostrell.Engine;

/// <summary>Fades a subtree. Nested groups multiply; an invisible subtree still catches the pointer.</summary>
public sealed class OpacityGroup : VisualComponent
{
    // A fade changes how the subtree shows, not how it looks: a cached layer copies its pixels at the new opacity.
    public float Alpha
    {
        get;
        set
        {
            if (field != Math.Clamp(value, 0, 1))
            {
                field = Math.Clamp(value, 0, 1);
                if (IsActiveAndEnabled)
                {
                    Owner?.Relist();
                }
            }
        }
    } = 1;
}
