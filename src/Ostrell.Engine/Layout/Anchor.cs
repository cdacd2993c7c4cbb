namespace Ostrell.Engine;

/// <summary>The nine named points of a rectangle, as anchors and pivots count them.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>A side of a rectangle.</summary>
public enum Edge
{
    Left,
    Top,
    Right,
    Bottom,
}

/// <summary>A direction of layout or travel.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Where something lies in a space larger than itself. The start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,

    /// <summary>Across a stack, children fill the space; along it, the gaps do.</summary>
    Stretch,
}
