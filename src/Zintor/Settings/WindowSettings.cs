namespace Zintor;

/// <summary>What draws the window.</summary>
public enum DrawWith
{
    /// <summary>The graphics card where there is a real one, and else the processor.</summary>
    Best,
    OpenGL,
    Processor,
}

/// <summary>The settings of the desktop window.</summary>
public sealed record WindowSettings
{
    public DrawWith DrawWith { get; init; } = DrawWith.Best;
}
