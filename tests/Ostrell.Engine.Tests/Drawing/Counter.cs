namespace Ostrell.Engine.Tests;

/// <summary>Fills its rectangle with its colour, and counts the times that it was drawn.</summary>
internal sealed class Counter : Graphic
{
    public int Draws { get; private set; }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        Draws++;
        painter.Fill(rect, Color);
    }
}
