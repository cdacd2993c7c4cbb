namespace Ostrell.Engine;

/// <summary>The fixed portrait area that the game takes for the screen; the host scales it into the window.</summary>
public static class Viewport
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Units are not inches, so the density is unknown.</summary>
    public const float Density = 0;

    /// <summary>Screen units for each canvas unit: they are one and the same.</summary>
    public const float ScaleFactor = 1;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>What no cut-out or curved corner hides: all of it, in a window.</summary>
    public static Rect SafeArea { get; set; } = Area;
}
