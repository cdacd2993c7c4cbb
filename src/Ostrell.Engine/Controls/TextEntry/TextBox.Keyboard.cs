/*
 * Turns what the keyboard and the input method send into changes of the shared editor. OnKey
 * leaves the keys alone while a composition is open, ends the edit on Escape or on Return in a
 * single line, and passes the rest through Edit to Obey, so that the view is refreshed and
 * listeners hear only of a text that has changed. Composed characters stay out of Text until
 * OnText brings the final ones.
 */
namespace Ostrell.Engine;

public partial class TextBox : IKeyboardHandler
{
    bool IKeyboardHandler.CanFocus => Interactable;

    Rect? IKeyboardHandler.TextEntryArea => Object.WorldRect;

    void IKeyboardHandler.OnFocus()
    {
        if (!IsMultiline)
        {
            editor.SelectAll();
        }

        Refresh();
        OnSelect.Invoke();
    }

    void IKeyboardHandler.OnBlur()
    {
        composition = ("", 0);
        Refresh();
        OnEndEdit.Invoke(Text);
    }

    void IKeyboardHandler.OnText(string text)
    {
        // Cleared before the edit, whose Refresh would otherwise still show the composed text.
        composition = ("", 0);
        Edit(() => editor.Insert(text));
    }

    void IKeyboardHandler.OnComposition(string text, int caret)
    {
        composition = (text, Math.Clamp(caret, 0, text.Length));
        Refresh();
    }

    bool IKeyboardHandler.OnKey(KeyPress press)
    {
        // While it composes, the keys are the input method's.
        if (composition.Text != "")
        {
            return true;
        }

        if (press.Key == Key.Escape || (press.Key == Key.Return && !IsMultiline))
        {
            EndEdit();
        }
        else
        {
            Edit(() => Obey(press));
        }

        // Return in a line of its own goes on to the form, which may take it for its OK; in a box of many lines it breaks the line.
        return press.Key is not (Key.Tab or Key.Return) || (press.Key == Key.Return && IsMultiline);
    }

    private void Obey(KeyPress press)
    {
        switch (press.Key)
        {
            // OnKey lets Return through only in a box of many lines. In an empty one nothing is
            // inserted, though the key still counts as taken.
            case Key.Return when Text != "":
                editor.Insert("\n");
                break;
            case Key.Backspace or Key.Delete:
                editor.DeleteTo(press.Key == Key.Delete ? editor.After(press.Control) : editor.Before(press.Control));
                break;
            case Key.A when press.Control:
                editor.SelectAll();
                break;
            case Key.C or Key.X when press.Control && editor.HasSelection && ContentKind != ContentKind.Password:
                Copy(cuts: press.Key == Key.X);
                break;
            case Key.V when press.Control:
                editor.Insert(Input.Clipboard.Text);
                break;
            case var _ when Destination(press) is { } index:
                editor.MoveTo(index, press.Shift);
                break;
        }
    }

    private void Copy(bool cuts)
    {
        Input.Clipboard.Text = editor.Selection;
        if (cuts)
        {
            editor.DeleteTo(editor.Caret);
        }
    }

    /// <summary>
    /// Without Shift, a selection gives way to its end on that side: with 2 to 5 selected, Left
    /// goes to 2 and Right to 5. Null means that the key moves nothing.
    /// </summary>
    private int? Destination(KeyPress press) => press.Key switch
    {
        Key.Left => editor.HasSelection && !press.Shift ? editor.SelectionStart : editor.Before(press.Control),
        Key.Right => editor.HasSelection && !press.Shift ? editor.SelectionEnd : editor.After(press.Control),
        Key.Home => press.Control ? 0 : IndexFromCaret(float.NegativeInfinity, 0),
        Key.End => press.Control ? Text.Length : IndexFromCaret(float.PositiveInfinity, 0),
        Key.Up => IndexFromCaret(0, -1),
        Key.Down => IndexFromCaret(0, 1),
        _ => null,
    };

    /// <summary>
    /// Aims at the middle of a line, half a pitch below the caret's position. Up from a first line
    /// at 0 gives -0.5 pitches, which is above the block and so means index 0; a point below the
    /// block means the end of the text.
    /// </summary>
    private int IndexFromCaret(float right, int linesDown)
    {
        PlaceText();
        var block = TextLabel.Block;
        var point = block.PositionOf(editor.Caret) + new Vector2(right, (linesDown + 0.5f) * block.Format.LinePitch);
        return point.Y < 0 ? 0 : point.Y > block.Height ? Text.Length : block.CaretAt(point);
    }
}
