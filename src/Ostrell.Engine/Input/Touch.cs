namespace Ostrell.Engine;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The pressed pointer, seen as a finger on the screen.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);
