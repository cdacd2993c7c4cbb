namespace Ostrell.Engine;

/// <summary>Cuts the drawing and the pointer hits of a subtree off at its object's rectangle.</summary>
public sealed class Clip : VisualComponent;
