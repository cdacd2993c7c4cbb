/*
 * Checks a text field through its whole edit cycle: focus, typing, the end of the edit, checking,
 * prefilling and hiding. Each test puts one field on a page with Shown and then acts as a user or
 * calls the field directly. Waits after an edit let the label and messages finish moving, and
 * where a wait is left out, the test is about what holds at once.
 */
using Ostrell.MaterialUI;

namespace Pomvar.Tests;

public sealed class TextFieldTests : FormTest
{
    [AppFact]
    public void Typing_counts_up_to_the_limit_and_the_counter_leaves_with_the_focus()
    {
        var changes = 0;
        var field = Shown(Ui.TextField("Name", () => changes++, maxChars: 5));

        Click("Name");
        TypeText("Ada");
        Advance(0.3);
        // Three letters sent in one go raise the change callback once, not once per letter.
        Assert.True(Sees("3 / 5") && field.ActiveUnderline.Enabled && changes == 1);
        Assert.Equal(InputField.Select, field.Animator.CurrentState);

        // Only two of these four letters fit after Ada under the limit of 5, which gives Adali.
        TypeText("line");
        Press(Key.Return);
        Advance(0.5);
        Assert.Equal("Adali", field.GetValue());
        Assert.False(Sees("5 / 5") || field.ActiveUnderline.Enabled);
    }

    [AppFact]
    public void The_first_refusal_stays_on_show_until_the_text_is_mended()
    {
        // Order matters: an empty text is refused by the first checker, and its message is the one
        // shown.
        var field = Shown(Ui.TextField("Mail", checkers: [new EmptyChecker(), new EmailChecker()]));
        field.Check();
        UntilSeen("You must fill this field", seconds: 1);

        Enter("Mail", "ada@");
        Press(Key.Escape);
        Advance(0.5);
        Assert.True(Sees("Invalid e-mail format"));
        Assert.Equal(field.ErrorColor, field.Label.Color);

        Enter("Mail", "ada@example.org");
        Assert.False(field.InputFieldIndications!.HasErrors);
    }

    [AppFact]
    public void An_edit_of_blanks_empties_the_field_and_lowers_its_name()
    {
        var field = Shown(Ui.TextField("Name"));
        Enter("Name", "   ");
        Press(Key.Return);
        // No frame has passed since Return, and a click this early must not take the focus back.
        field.OnClickInputField();
        Assert.False(field.TextBox.IsFocused);

        Advance(0.3);
        Assert.Equal(("", Vector2.Zero), (field.GetValue(), field.Label.Object.Shift));
    }

    [AppFact]
    public void A_prefill_runs_no_checker_and_raises_nothing()
    {
        var field = Shown(Ui.TextField("Mail", () => Assert.Fail("It reported a change."), checkers: new EmailChecker()));
        field.SetInitValue("no address");
        // A blank prefill is ignored, so the earlier value stays.
        field.SetInitValue(" ");
        Frames(2);

        Assert.Equal(("no address", InputField.SelectDirectly), (field.GetValue(), field.Animator.CurrentState));
        Assert.False(field.InputFieldIndications!.HasErrors);
    }

    [AppFact]
    public void A_field_hidden_right_after_an_edit_comes_back_filled_and_usable()
    {
        var field = Shown(Ui.TextField("Name"));
        Enter("Name", "Ada");
        Press(Key.Return);
        // Hiding at once cuts off whatever the end of the edit had started; the label must still
        // end up raised above the text.
        field.SetActive(false);
        field.SetActive(true);
        Advance(0.3);
        Assert.NotEqual(Vector2.Zero, field.Label.Object.Shift);

        Click(field.InputFieldIndications!);
        Assert.True(field.TextBox.IsFocused);
    }
}
