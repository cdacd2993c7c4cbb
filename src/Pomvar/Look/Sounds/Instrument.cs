namespace Pomvar;

/// <summary>One sine of a timbre: its frequency over the note's, its share of the volume, and its seconds to fade to a third.</summary>
internal readonly record struct Overtone(float Ratio, float Gain, float Decay);

/// <summary>A timbre: a few fading sines under one envelope, times in seconds.</summary>
internal sealed record Instrument(float Attack, float Release, params Overtone[] Overtones)
{
    public static Instrument Marimba { get; } = new(0.002f, 0.12f, new(1, 1, 0.16f), new(4, 0.22f, 0.03f));

    public static Instrument Bell { get; } = new(0.002f, 0.5f, new(1, 1, 0.4f), new(2, 0.3f, 0.2f), new(4.2f, 0.08f, 0.07f));

    public static Instrument Keys { get; } = new(0.005f, 0.25f, new(1, 1, 0.7f), new(2, 0.35f, 0.3f), new(3, 0.12f, 0.12f));

    public static Instrument Pluck { get; } = new(0.003f, 0.15f, new(1, 1, 0.22f), new(2, 0.45f, 0.11f), new(3, 0.25f, 0.06f));

    public static Instrument Horn { get; } =
        new(0.035f, 0.2f, new(1, 0.8f, 1.5f), new(2, 0.4f, 0.9f), new(3, 0.2f, 0.5f), new(4, 0.08f, 0.3f));

    /// <summary>Its two nearly equal sines beat slowly against each other, which warms it.</summary>
    public static Instrument Pad { get; } = new(0.5f, 0.7f, new(0.998f, 0.6f, 8), new(1.002f, 0.4f, 8), new(2, 0.15f, 4));

    public static Instrument Bass { get; } = new(0.008f, 0.08f, new(1, 1, 0.6f), new(2, 0.45f, 0.3f), new(3, 0.15f, 0.12f));

    public static Instrument Kick { get; } = new(0.002f, 0.08f, new Overtone(1, 1, 0.08f)) { Bend = 1.8f, BendTime = 0.02f };

    public static Instrument Clap { get; } = new(0.002f, 0.08f, new Overtone(1, 1, 0.045f)) { Noise = 2200 };

    public static Instrument Shaker { get; } = new(0.006f, 0.03f, new Overtone(1, 1, 0.022f)) { Noise = 5000 };

    public static Instrument Bubble { get; } = new(0.003f, 0.05f, new Overtone(1, 1, 0.04f)) { Bend = -0.55f, BendTime = 0.025f };

    public static Instrument Drop { get; } = Bubble with { Bend = 0.7f };

    public static Instrument RisingAir { get; } =
        new(0.12f, 0.16f, new Overtone(1, 1, 1)) { Noise = 1100, Bend = -0.8f, BendTime = 0.25f };

    public static Instrument FallingAir { get; } = RisingAir with { Attack = 0.04f, Bend = 2.5f, BendTime = 0.1f };

    /// <summary>How far from its pitch a note starts, as a share of its frequency.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 1;

    /// <summary>When above 0, each sine is smeared into a band of noise about this many hertz wide.</summary>
    public float Noise { get; init; }
}
