namespace Ostrell.Engine;

/// <summary>How a text is set: its size, its spacing and the room it has.</summary>
internal readonly record struct TextFormat(float Size)
{
    public TextAlign Align { get; init; }

    public bool Wraps { get; init; }

    public float Width { get; init; } = float.PositiveInfinity;

    public int MaxLines { get; init; } = int.MaxValue;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }

    public float LineSpacing { get; init; } = 1;

    /// <summary>The height of a line on its own.</summary>
    public float LineHeight => Size * 1.25f;

    /// <summary>The distance from one line to the next.</summary>
    public float LinePitch => LineHeight * LineSpacing;

    public float HeightOf(int lines) => LineHeight + (lines - 1) * LinePitch;

    /// <summary>The lines that fit in a height; the blank above the first and below the last may stick out.</summary>
    public int LinesIn(float height) => (int)Math.Clamp(1 + (height - Size) / LinePitch, 0, 1_000_000);
}
