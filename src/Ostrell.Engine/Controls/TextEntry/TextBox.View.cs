/*
 * Shows the editor's text in a clipped viewport, in two steps. Refresh, which follows each edit
 * and change of focus, sets what the label, the placeholder and the marks show; PlaceText, run in
 * LateStep and before a key looks up a place in the text, sizes the label and scrolls it. The flag
 * followsCaret links them: Refresh sets it and PlaceText clears it, so that the wheel can leave
 * the caret out of sight.
 */
namespace Ostrell.Engine;

public partial class TextBox : IMeasurable
{
    private const float BlinkSeconds = 0.53f;

    private readonly SceneObject viewport;
    private readonly TextMarks marks;
    private (string Text, int Caret) composition = ("", 0);
    private Vector2 scroll;
    private bool followsCaret;
    private double caretMovedAt;

    /// <summary>Shows the text: set its weight and alignment here, but not its text.</summary>
    public Label TextLabel { get; } = new() { ReadsTags = false, Wraps = false, MinFontSize = float.MaxValue };

    /// <summary>Shown while the text is empty.</summary>
    public Label Placeholder { get; } = new() { Color = Color.White.WithAlpha(0.45f), Wraps = false };

    public Color TextColor { get => TextLabel.Color; set => TextLabel.Color = value; }

    public float FontSize { get => TextLabel.FontSize; set => TextLabel.FontSize = Placeholder.FontSize = value; }

    /// <summary>From the edges of the field to its text.</summary>
    public Insets Padding { get; set => viewport.Fill(field = value); }

    private Vector2 ScrollRange => Vector2.Max(TextLabel.Object.Size - viewport.Size, Vector2.Zero);

    public float MeasureWidth() => 0;

    public float MeasureHeight(float width) => new TextFormat(FontSize).LineHeight + Padding.Total.Y;

    protected override void LateStep()
    {
        PlaceText();
        // Counts from the last Refresh, so that a caret that has just moved is visible: after 0.4
        // seconds the count is 0 and it shows, after 0.6 it is 1 and it hides.
        marks.ShowsCaret = IsFocused && marks.Range.Start == marks.Range.End && (int)((Clock.Time - caretMovedAt) / BlinkSeconds) % 2 == 0;
    }

    private void Refresh()
    {
        var (start, end, isComposing) = (editor.SelectionStart, editor.SelectionEnd, composition.Text != "");
        // The composed text replaces the selection on the screen only: "abcd" with 1 to 3 selected
        // and "xy" composed shows "axyd", while Text stays "abcd".
        var shown = isComposing ? Text[..start] + composition.Text + Text[end..] : Text;
        TextLabel.Text = ContentKind == ContentKind.Password ? new string('•', shown.Length) : shown;
        Placeholder.SetActive(shown == "");
        marks.Caret = isComposing ? start + composition.Caret : editor.Caret;
        marks.Range = IsFocused && !isComposing ? (start, end) : default;
        marks.Composed = (start, start + composition.Text.Length);
        (followsCaret, caretMovedAt) = (true, Clock.Time);
    }

    private void PlaceText()
    {
        var room = viewport.Size;
        var width = IsMultiline ? room.X : Math.Max(room.X, LengthOfLine());
        var height = TextLabel.MeasureHeight(width);
        TextLabel.Object.Size = new(width, IsMultiline ? height : Math.Max(height, room.Y));
        if (!IsFocused)
        {
            scroll.X = 0;
        }
        else if (followsCaret)
        {
            var caret = marks.CaretRect;
            // Scrolls no further than it takes to show the caret: in a room 100 wide, a caret from
            // 130 to 132 moves scroll.X from 0 to 32, and one from 10 to 12 then moves it back to
            // 10.
            scroll = Vector2.Min(Vector2.Max(scroll, new Vector2(caret.Max.X, -caret.Min.Y) - room), new(caret.Min.X, -caret.Max.Y));
        }

        followsCaret = false;
        scroll = Vector2.Clamp(scroll, Vector2.Zero, ScrollRange);
        TextLabel.Object.AnchoredPosition = new(-scroll.X, scroll.Y);
    }

    // A label's width leaves out the spaces at its end, where a caret must still be seen.
    private float LengthOfLine() =>
        TextLabel.MeasureWidth() + TextMarks.CaretWidth + ((Text.Length - Text.AsSpan().TrimEnd(' ').Length) * FontSize / 3);
}
