namespace Ostrell.Engine;

/// <summary>The game's shared random source. Whoever needs a seeded sequence keeps a generator of their own.</summary>
public static class Dice
{
    public static Random Source { get; set; } = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From the minimum up to, but not including, the maximum; the minimum when there is nothing between.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
