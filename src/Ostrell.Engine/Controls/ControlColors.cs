namespace Ostrell.Engine;

/// <summary>What a control is going through, which decides its look.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>The factors on a control's colour in each of its states.</summary>
public sealed record ControlColors
{
    public static ControlColors Default { get; } = new();

    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = new(1.12f, 1.12f, 1.12f);

    public Color Pressed { get; init; } = new(0.86f, 0.86f, 0.86f);

    public Color Disabled { get; init; } = new(0.7f, 0.7f, 0.7f, 0.5f);

    public float Multiplier { get; init; } = 1;

    public Color For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
