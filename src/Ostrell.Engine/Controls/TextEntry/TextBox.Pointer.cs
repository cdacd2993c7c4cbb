/*
 * Turns presses, drags and the wheel into caret moves, selections and scrolling. Presses and drags
 * go through MoveCaretTo, whose Refresh makes the view follow the caret. The wheel changes only
 * the scroll, and the view does not return to the caret until the next Refresh.
 */
namespace Ostrell.Engine;

public partial class TextBox : IPressHandler, IDragHandler, IWheelHandler, ICursorSource
{
    private const float LinesPerNotch = 2;

    CursorShape ICursorSource.Cursor => Interactable ? CursorShape.Text : CursorShape.Arrow;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // While it composes, the label holds characters that the editor's text lacks, so an index
        // found there would not fit.
        if (!IsFocused || composition.Text != "")
        {
            return;
        }

        MoveCaretTo(pointer.Position, Input.Modifiers.HasFlag(KeyModifiers.Shift));
        if (pointer.ClickCount > 1)
        {
            Edit(pointer.ClickCount == 2 ? editor.SelectWord : editor.SelectAll);
        }
    }

    bool IDragHandler.WantsDrag(Vector2 direction) => IsFocused && (IsMultiline || Math.Abs(direction.X) > Math.Abs(direction.Y));

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaretTo(pointer.Position, selects: true);

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        var before = scroll;
        scroll.Y = Math.Clamp(scroll.Y - (notches.Y * LinesPerNotch * FontSize), 0, ScrollRange.Y);
        // False when the scroll was already at that end or the whole text fits.
        return scroll != before;
    }

    private void MoveCaretTo(Vector2 worldPoint, bool selects)
    {
        editor.MoveTo(TextLabel.Block.CaretAt(TextLabel.ToBlock(worldPoint)), selects);
        Refresh();
    }
}
