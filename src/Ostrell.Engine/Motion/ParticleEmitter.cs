namespace Ostrell.Engine;

/// <summary>Throws sprites from its object's pivot, and draws them. Lengths are in units, angles in degrees, times in seconds.</summary>
public partial class ParticleEmitter : Graphic
{
    /// <summary>What new particles look like; those in flight keep their sprite.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>When set, replaces the sprite by tiles that follow each particle's age.</summary>
    public SpriteSheet? Sheet { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Adds light to what lies beneath instead of covering it.</summary>
    public bool Additive { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>How many particles <see cref="Play"/> throws at once, after <see cref="BurstDelay"/>.</summary>
    public int Burst { get; set; }

    public float BurstDelay { get; set; }

    /// <summary>How many particles follow each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public int MaxParticles { get; set; } = 300;

    /// <summary>The size of the box around the pivot in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Spread Lifetime { get; set; } = (0.6f, 1);

    /// <summary>Counter-clockwise from the right: 90 is up.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; } = (200, 600);

    /// <summary>The width of a particle.</summary>
    public Spread Size { get; set; } = (24, 48);

    /// <summary>A particle's size at the end of its life, over that at its birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The last share of its life, over which a particle fades.</summary>
    public float FadeOut { get; set; } = 0.3f;

    public Spread StartRotation { get; set; }

    /// <summary>Degrees a second, flat on the screen.</summary>
    public Spread Spin { get; set; }

    /// <summary>Degrees a second around the other two axes, as confetti turns.</summary>
    public Spread Tumble { get; set; }

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle: at 1, to about a third in a second.</summary>
    public float Drag { get; set; }

    /// <summary>When on, particles stay where they are born while the emitter moves on.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>When set, each particle is drawn to this node, and reaches it as its life ends.</summary>
    public Node? Target { get; set; }

    /// <summary>Raised for each particle that reaches the <see cref="Target"/>.</summary>
    public Signal Collided { get; } = new();

    /// <summary>
    /// When off, the particles move only through <see cref="Advance"/>. When on, they move in every frame, or inside a paced
    /// <see cref="Layer"/> on its beats, so that the frames between need not be drawn.
    /// </summary>
    public bool AdvancesItself { get; set; } = true;

    /// <summary>When off, the particles live unseen, for another graphic to draw.</summary>
    public bool DrawsItself { get; set => Change(ref field, value); } = true;
}
