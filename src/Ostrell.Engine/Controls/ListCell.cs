namespace Ostrell.Engine;

/// <summary>The view of one row of a <see cref="VirtualList"/>. It is switched off between rows, and then shows another.</summary>
public class ListCell : Component
{
    public int DataIndex { get; internal set; }
}
