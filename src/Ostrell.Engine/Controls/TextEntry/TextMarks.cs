/*
 * Draws a label's text marks from its laid-out block. The setters take text positions, and Draw
 * turns them into rectangles line by line. Stretch and CaretRect find the span across a line and
 * the line's depth, and both leave it to OnLine to place the rectangle in the label's coordinates.
 */
namespace Ostrell.Engine;

/// <summary>The caret, the selection and the underline of composed input, drawn over a label from a child of its object.</summary>
internal sealed class TextMarks : Graphic
{
    public const float CaretWidth = 4;

    private readonly Label label;

    public TextMarks(Label label)
    {
        this.label = label;
        Color = new(0.55f, 0.65f, 1, 0.4f);
        Object.Pivot = Anchor.TopLeft;
    }

    public int Caret { get; set => Change(ref field, value); }

    public bool ShowsCaret { get; set => Change(ref field, value); }

    public (int Start, int End) Range { get; set => Change(ref field, value); }

    public (int Start, int End) Composed { get; set => Change(ref field, value); }

    /// <summary>In the label's own coordinates.</summary>
    public Rect CaretRect
    {
        get
        {
            var top = label.Block.PositionOf(Caret);
            // Keeps the caret's full width inside the label's right edge: with that edge at 200
            // and the block starting at 0, a caret at 200 is drawn from 196.
            var left = Math.Min(top.X, label.Object.Rect.Max.X - label.TopLeft.X - CaretWidth);
            return OnLine(left, left + CaretWidth, top.Y);
        }
    }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        for (var line = 0; line < label.Block.LineCount; line++)
        {
            painter.Fill(Stretch(line, Range), ShownColor);
            var composed = Stretch(line, Composed);
            // OnLine gives the lower corner, so cutting only the height leaves a bar along the
            // bottom of the line.
            painter.Fill(composed with { Size = new(composed.Width, CaretWidth) }, label.Color);
        }

        if (ShowsCaret)
        {
            painter.Fill(CaretRect, label.Color);
        }
    }

    private Rect Stretch(int line, (int Start, int End) range) =>
        OnLine(label.Block.OffsetIn(line, range.Start), label.Block.OffsetIn(line, range.End), line * label.Block.Format.LinePitch);

    private Rect OnLine(float left, float right, float top)
    {
        var height = label.Block.Format.LineHeight;
        return new(label.TopLeft + new Vector2(left, -top - height), new(right - left, height));
    }
}
