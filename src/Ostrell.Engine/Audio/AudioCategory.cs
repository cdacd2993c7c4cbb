namespace Ostrell.Engine;

/// <summary>A family of sounds that share one volume.</summary>
public sealed class AudioCategory
{
    private volatile float volume = 1;

    /// <summary>From 0 to 1. A change reaches the sounds that are playing.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
