namespace Ostrell.Engine;

/// <summary>While enabled, shades the <see cref="RoundedBox"/> on its object from the top or the left.</summary>
public sealed class Gradient(Color from, Color to) : VisualComponent
{
    public Color From { get; set => Change(ref field, value); } = from;

    public Color To { get; set => Change(ref field, value); } = to;

    public Axis Axis { get; set => Change(ref field, value); } = Axis.Vertical;
}
