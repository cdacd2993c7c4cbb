namespace Ostrell.Engine;

/// <summary>The look of the mouse cursor.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
