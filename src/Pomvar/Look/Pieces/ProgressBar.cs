namespace Pomvar;

/// <summary>A track that a rounded bar fills from the left.</summary>
public sealed class ProgressBar(RoundedBox bar) : Component
{
    public RoundedBox Bar => bar;

    public float Value
    {
        get => bar.Object.AnchorMax.X;
        set => bar.Object.AnchorMax = new(Math.Clamp(value, 0, 1), 1);
    }
}
