namespace Ostrell.Engine;

/// <summary>One live particle. Angles are in degrees and times in seconds.</summary>
public record struct Particle
{
    /// <summary>In the emitter's own coordinates, or in the world's when the emitter says so.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 Velocity { get; internal set; }

    /// <summary>Around the horizontal axis, the vertical axis and the axis that faces the viewer.</summary>
    public Vector3 Rotation { get; internal set; }

    public float Size { get; internal set; }

    public Color Color { get; internal set; }

    public float StartLifetime { get; internal set; }

    public float RemainingLifetime { get; internal set; }

    /// <summary>How much of its life has passed, from 0 to 1.</summary>
    public readonly float Age => 1 - (RemainingLifetime / StartLifetime);

    internal Vector3 Spin { get; set; }

    internal Sprite? Sprite { get; set; }
}
