namespace Ostrell.Engine;

/// <summary>A number left to chance between two bounds. Written as <c>(0.3f, 0.8f)</c>, or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}
