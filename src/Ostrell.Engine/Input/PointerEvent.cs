namespace Ostrell.Engine;

/// <summary>The pointer as a handler is told of it, in canvas units with Y up.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far a drag has moved since its last event.</param>
/// <param name="PressPosition">Where it last went down.</param>
/// <param name="ClickCount">The press's number in a quick series: 2 for a double click.</param>
/// <param name="IsDragging">Whether a drag has begun since the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, int ClickCount, bool IsDragging);
