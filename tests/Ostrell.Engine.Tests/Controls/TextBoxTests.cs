/*
 * Checks what a TextBox makes of keys, pastes, composed input and the mouse, by its text, its
 * label and the events it raises. Focused puts a sized box on the scene, gives it the focus and
 * runs frames, after which typed input reaches it. KeyWatcher, placed on the box or its parent,
 * records the key presses that the box leaves for others, so an expected list of events also tells
 * which keys went no further.
 */
namespace Ostrell.Engine.Tests;

public class TextBoxTests : AppTest
{
    // A step is a key, after ^ for Control and + for Shift, or a text to type after a quote.
    [AppTheory]
    [InlineData("'cat|Left|Left|'o", "coat")]
    [InlineData("'one two|^Backspace|'2", "one 2")]
    [InlineData("'one two|Home|^+Right|^X|End|' |^V", " two one")]
    [InlineData("'abc|^A|^C|Right|^V|Home|Delete", "bcabc")]
    [InlineData("'a👍🏽e\u0301|Backspace|Left|Delete", "a")]
    [InlineData("Backspace|Delete|Left|Right|Up|Down|^V|'ok", "ok")]
    public void Keys_edit_the_text(string steps, string expected)
    {
        var box = Focused(new TextBox());

        foreach (var step in steps.Split('|'))
        {
            if (step is ['\'', .. var text])
            {
                TypeText(text);
            }
            else
            {
                // In the cut and paste case, ^+Right from Home selects "one" without the space
                // after it. ^X leaves " two", and a typed space and ^V at the end make " two one".
                var modifiers = (step.Contains('^') ? KeyModifiers.Control : 0) | (step.Contains('+') ? KeyModifiers.Shift : 0);
                Press(Enum.Parse<Key>(step.TrimStart('^', '+')), modifiers);
            }
        }

        Assert.Equal(expected, box.Text);
    }

    /// <summary>
    /// The kind filters first and the limit cuts what is left: "FR-75 0012" becomes 750012, then
    /// 75001. A limit of 0 sets none. The emoji takes two chars, so at a limit of 3 it is dropped
    /// whole rather than split after "ab".
    /// </summary>
    [AppTheory]
    [InlineData(ContentKind.Plain, 0, "two\r\nlines\a", "two lines")]
    [InlineData(ContentKind.Plain, 3, "ab😀", "ab")]
    [InlineData(ContentKind.Number, 5, "FR-75 0012", "75001")]
    [InlineData(ContentKind.Email, 0, " a@b.fr\n", "a@b.fr")]
    [InlineData(ContentKind.Phone, 0, "tel:+33 (0)6", "+33 (0)6")]
    public void A_paste_is_held_to_the_kind_and_the_limit(ContentKind kind, int limit, string pasted, string expected)
    {
        var box = Focused(new TextBox { ContentKind = kind, CharacterLimit = limit });
        Input.Clipboard.Text = pasted;

        Press(Key.V, KeyModifiers.Control);

        Assert.Equal(expected, box.Text);
    }

    [AppFact]
    public void A_password_is_neither_shown_nor_copied()
    {
        var box = Focused(new TextBox { ContentKind = ContentKind.Password, Text = "secret" });

        Press(Key.C, KeyModifiers.Control);

        Assert.Equal(("••••••", ""), (box.TextLabel.Text, Input.Clipboard.Text));
    }

    [AppFact]
    public void Tab_moves_on_and_Escape_only_ends_the_edit()
    {
        var (first, second, events) = (new TextBox().Tall(100), new TextBox().Tall(100), new List<string>());
        // The watcher sits on the parent of both boxes. Tab and Escape are missing from the
        // expected events because the focused box keeps them, while Return passes through a box of
        // a single line.
        Scene.Add(new Stack().With(first, second).Having(new KeyWatcher(events)));
        first.OnSelect.AddListener(() => events.Add("select"));
        first.OnValueChanged.AddListener(text => events.Add($"change {text}"));
        first.OnEndEdit.AddListener(text => events.Add($"end {text}"));
        first.SetTextWithoutNotify("a");

        Click(first);
        TypeText("b");
        Press(Key.Tab);
        Assert.True(second.IsFocused);
        Press(Key.Escape);
        Assert.False(second.IsFocused);
        Click(second);
        Press(Key.Return);

        Assert.Equal(["select", "change ab", "end ab", "Return"], events);
    }

    [AppFact]
    public void Composed_input_is_shown_but_counts_only_once_committed()
    {
        var box = Focused(new TextBox());
        TypeText("caf");

        // While the accent is being composed, Backspace must not eat into the committed "caf", and
        // the text typed next takes the accent's place.
        Input.Compose("´", 1);
        Press(Key.Backspace);
        Assert.Equal(("caf", "caf´"), (box.Text, box.TextLabel.Text));

        TypeText("é");
        Assert.Equal(("café", "café"), (box.Text, box.TextLabel.Text));
    }

    [AppFact]
    public void The_mouse_selects_by_drag_and_by_double_click()
    {
        var box = Focused(new TextBox { Text = "one two three" });
        // Finds the point where a text ends by measuring it in a default Label, which holds only
        // while the box starts its text at its left edge and in the same font.
        Vector2 After(string text) => new(box.Object.WorldRect.Min.X + new Label(text).MeasureWidth(), box.Object.Position.Y);

        // Selects " two", which the comma replaces to leave "one, three". The two clicks then fall
        // inside "three" and select the whole word.
        Drag(After("one"), After("one two") - After("one"));
        TypeText(",");
        Click(After("one, th"));
        Click(After("one, th"));
        TypeText("3");

        Assert.Equal("one, 3", box.Text);
    }

    [AppTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_scrolls_to_keep_the_caret_in_sight(bool isMultiline)
    {
        var box = Focused(new TextBox { IsMultiline = isMultiline, Padding = 20 }.Having(new RoundedBox { Color = Color.Hex(0x33247F) }));
        var marks = box.GetInChildren<TextMarks>()!;
        bool CaretIsInSight() => box.Object.WorldRect.Contains(box.TextLabel.Object.ToWorld(marks.CaretRect.Center));

        // The trailing spaces put the caret beyond the last visible letter, so its place must
        // count them too.
        TypeText(string.Concat(Enumerable.Repeat("A long comment. ", 20)) + new string(' ', 30));
        Assert.True(CaretIsInSight());
        Press(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
        Screenshot(isMultiline ? "text-box-lines" : "text-box");
        Press(Key.Home, KeyModifiers.Control);

        Assert.True(CaretIsInSight());
        Assert.Equal((36, false), (box.TextLabel.ShownFontSize, box.TextLabel.IsCut));
    }

    [AppFact]
    public void Return_breaks_the_line_of_a_multiline_box_unless_it_is_empty_and_goes_no_further()
    {
        var events = new List<string>();
        var box = Focused(new TextBox { IsMultiline = true }.Having(new KeyWatcher(events)));

        // On an empty box this adds no line. The later Return makes "000\n0", and Up keeps the
        // caret's column, 1, so the dash lands after the first 0 of the upper line.
        Press(Key.Return);
        TypeText("000");
        Press(Key.Return);
        TypeText("0");
        Press(Key.Up);
        TypeText("-");

        Assert.Equal("0-00\n0", box.Text);
        Assert.Empty(events);
    }

    private static TextBox Focused(TextBox box)
    {
        Scene.Add(box.Sized(600, 160)).Focus();
        Frames();
        return box;
    }

    private sealed class KeyWatcher(List<string> seen) : Component
    {
        protected override void Step() => seen.AddRange(Enum.GetValues<Key>().Where(Input.KeyWentDown).Select(key => $"{key}"));
    }
}
