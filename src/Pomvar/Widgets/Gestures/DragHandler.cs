namespace Pomvar;

/// <summary>The game's name for a panel that can be dragged around inside its canvas.</summary>
public sealed class DragHandler : Ostrell.Utilities.DragHandler;
