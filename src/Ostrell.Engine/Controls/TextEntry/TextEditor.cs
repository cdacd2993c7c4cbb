using System.Globalization;

namespace Ostrell.Engine;

/// <summary>A text with a caret and a selection, and the edits that a user can make to it. It never splits a character.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The most 16-bit units that typing can reach; 0 sets no limit.</summary>
    public int Limit { get; set; }

    public ContentKind Kind { get; set; }

    public bool IsMultiline { get; set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Replace(string text) => (Text, anchor, Caret) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selects = false)
    {
        Caret = StartOfCharacter(Math.Clamp(index, 0, Text.Length));
        anchor = selects ? anchor : Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void SelectWord()
    {
        anchor = SkipBack(Caret, IsInWord);
        Caret = SkipOn(Caret, IsInWord);
    }

    /// <summary>Puts the acceptable characters of a text in place of the selection, as many as there is room for.</summary>
    public void Insert(string typed)
    {
        var accepted = string.Concat(typed.ReplaceLineEndings(IsMultiline ? "\n" : " ").Replace('\t', ' ').Where(Accepts));
        var room = Limit > 0 ? Math.Max(0, Limit - Text.Length + Selection.Length) : int.MaxValue;
        if (accepted.Length > room)
        {
            accepted = accepted[..StartOfCharacter(accepted, room)];
        }

        if (accepted != "")
        {
            ReplaceSelection(accepted);
        }
    }

    /// <summary>Removes the selection, or without one what lies between the caret and an index.</summary>
    public void DeleteTo(int index)
    {
        anchor = HasSelection ? anchor : index;
        ReplaceSelection("");
    }

    public int Before(bool byWord) =>
        byWord ? SkipBack(SkipBack(Caret, character => !IsInWord(character)), IsInWord) : StartOfCharacter(Math.Max(Caret - 1, 0));

    public int After(bool byWord) => byWord
        ? SkipOn(SkipOn(Caret, character => !IsInWord(character)), IsInWord)
        : Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    private static int StartOfCharacter(string text, int index)
    {
        var start = 0;
        while (start < text.Length && start + StringInfo.GetNextTextElementLength(text, start) is var next && next <= index)
        {
            start = next;
        }

        return start;
    }

    private int StartOfCharacter(int index) => StartOfCharacter(Text, index);

    private void ReplaceSelection(string text)
    {
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        anchor = Caret = start + text.Length;
    }

    private bool Accepts(char character) => Kind switch
    {
        ContentKind.Number => char.IsAsciiDigit(character),
        ContentKind.Phone => char.IsAsciiDigit(character) || "+-./() ".Contains(character),
        ContentKind.Email when char.IsWhiteSpace(character) => false,
        _ => character == '\n' || !char.IsControl(character),
    };

    // A password is one word, or the caret's jumps would give its blanks away.
    private bool IsInWord(char character) =>
        Kind == ContentKind.Password || !(char.IsWhiteSpace(character) || char.IsPunctuation(character));

    private int SkipBack(int index, Func<char, bool> skips) => index - Text[..index].Reverse().TakeWhile(skips).Count();

    private int SkipOn(int index, Func<char, bool> skips) => index + Text.Skip(index).TakeWhile(skips).Count();
}
