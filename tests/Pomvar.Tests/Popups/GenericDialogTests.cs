/*
 * Exercises the reusable dialogs: a message, a question, a choice of two options, a text input and
 * the error popup. Each test shows a popup with its own texts, answers it by button or key, and
 * reads the result that the popup keeps after closing. Several cases compare what the back key,
 * Return and Space mean, since these depend on the kind of popup and on what has the focus. Errors
 * go through the application manager instead, which decides whether a new popup is needed.
 */
using Ostrell.Localization;

namespace Pomvar.Tests;

public sealed class GenericDialogTests : AppTest
{
    [AppFact]
    public void A_message_keeps_its_own_caption_unless_given_one_which_no_language_changes()
    {
        BootGame();
        ShowPopup<ConfirmPopup>(popup => popup.Show("text.status.MAINTENANCE".Localize()));
        Assert.Contains("OK", VisibleTexts);
        Press(Key.Escape);

        var given = ShowPopup<ConfirmPopup>(popup => popup.Show("The next draw is on its way.", "Draw over", true, "Play again"));
        Screenshot("confirm-popup");
        // A language change renews the translated captions. The click below finds the button by
        // its given text, so that text must have survived.
        LocalizationManager.Instance.DispatchLanguageChanged();
        Click("Play again");

        Assert.Equal(PopupResult.Ok, given.Result);
    }

    /// <summary>
    /// The back key answers "No" when there is no cancel button and "Cancel" when there is one. The
    /// "Close" button gives "Cancel" too.
    /// </summary>
    [AppTheory]
    [InlineData(false, null, "No")]
    [InlineData(true, null, "Cancel")]
    [InlineData(true, "Close", "Cancel")]
    [InlineData(false, "Yes", "Yes")]
    [InlineData(true, "No", "No")]
    public void A_question_is_answered_by_its_buttons_and_the_back_key(bool canCancel, string? button, string result)
    {
        StartStage();
        var popup = ShowPopup<YesNoPopup>(popup => popup.Show("Sure?", showCancelButton: canCancel));
        Assert.False(Sees("Don't ask"));

        if (button is null)
        {
            Press(Key.Escape);
        }
        else
        {
            Click(button);
        }

        Assert.Equal(result, $"{popup.Result}");
    }

    [AppFact]
    public void The_player_can_ask_not_to_be_asked_again()
    {
        StartStage();
        var popup = ShowPopup<YesNoPopup>(popup => popup.Show("Send your 3 grids now?", "Ready?", true, "Send", "Later", true));
        Assert.False(popup.IsDaaChecked());

        Click("Don't ask me again");
        Advance(0.3);

        Assert.True(popup.IsDaaChecked());
        Screenshot("yes-no-popup");
    }

    [AppFact]
    public void The_back_key_chooses_neither_option()
    {
        StartStage();
        var escaped = ShowPopup<TwoOptionsPopup>(popup => popup.Show("You are out of tickets.", "More tickets?", false, "Store", "Offers"));
        Screenshot("two-options-popup");
        // Leaves with "No", a result of its own, so the caller can tell it from either option.
        Press(Key.Escape);
        var chosen = ShowPopup<TwoOptionsPopup>(popup => popup.Show("Again?", secondOptionLabel: "Offers"));
        Click("Offers");

        Assert.Equal((PopupResult.No, PopupResult.SecondOption), (escaped.Result, chosen.Result));
    }

    [AppFact]
    public void Return_says_yes_even_from_a_check_box_but_presses_another_focused_button_as_Space_does()
    {
        StartStage();
        var confirmed = ShowPopup<YesNoPopup>(popup => popup.Show("Sure?", showDontAskAgain: true));
        // The first Tab reaches the check box and Space ticks it. Return then confirms the popup
        // without unticking the box.
        Press(Key.Tab);
        Press(Key.Space);
        Press(Key.Return);
        var refused = ShowPopup<YesNoPopup>(popup => popup.Show("Sure?", showCancelButton: true));
        // Going backwards lands on the cancel button, as the third popup shows, and Tab moves on
        // from there to "No". Return then presses that focused button instead of saying yes.
        Press(Key.Tab, KeyModifiers.Shift);
        Press(Key.Tab);
        Screenshot("yes-no-popup-focus");
        Press(Key.Return);
        var cancelled = ShowPopup<YesNoPopup>(popup => popup.Show("Sure?", showCancelButton: true));
        Press(Key.Tab, KeyModifiers.Shift);
        Press(Key.Space);

        Assert.True(confirmed.IsDaaChecked());
        Assert.Equal((PopupResult.Yes, PopupResult.No, PopupResult.Cancel), (confirmed.Result, refused.Result, cancelled.Result));
    }

    [AppTheory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_text_is_confirmed_only_when_there_is_one(int lines)
    {
        StartStage();
        var popup = ShowPopup<InputPopup>(popup => popup.Show("Tell us more", "Your comment", linesNb: lines, maxChars: 5));
        Screenshot($"input-popup-{lines}");
        // With nothing typed, neither the button nor Return may close the popup.
        Click("OK");
        Press(Key.Return);
        Assert.False(popup.IsClosing);

        Click("Your comment");
        // Six letters against a limit of five, so the last one is dropped and "Lovel" is returned.
        TypeText("Lovely");
        Press(Key.Return);

        // In a box of many lines, Return is a line's end, and the button confirms.
        Assert.Equal(lines > 1, !popup.IsClosing);
        if (lines > 1)
        {
            Click("OK");
        }

        Assert.Equal((PopupResult.Ok, "Lovel"), (popup.Result, popup.GetInputText()));
    }

    [AppFact]
    public void An_error_is_shown_once_with_its_own_text_or_the_generic_one()
    {
        StartStage();
        // Showing an error popup also logs an error, so it has to be expected beforehand.
        ExpectError("TrackErrorPopupEvent()");
        var closed = new List<string>();

        var known = ApplicationManager.DisplayErrorPopup("NO_INTERNET", () => closed.Add("first"))!;
        // While a popup for the same code is open, the call returns that popup and drops the new
        // callback, so only "first" is recorded on closing.
        Assert.Same(known, ApplicationManager.DisplayErrorPopup("NO_INTERNET", () => closed.Add("second")));
        Advance(0.4);
        Screenshot("error-popup");
        Click("OK");
        Advance(0.3);
        var unknown = ApplicationManager.DisplayErrorPopup("ODD")!;

        Assert.Equal(["first"], closed);
        Assert.Equal(("Something went wrong", "error.NO_INTERNET".Localize()), (known.TitleText.Text, known.ContentText.Text));
        // A known code brings its own text under the generic title. An unknown one has no text, so
        // the generic sentence moves into the body under another title.
        Assert.Equal(("Oops!", "Something went wrong"), (unknown.TitleText.Text, unknown.ContentText.Text));
        Assert.Matches("^#[0-9A-F]{4,5}$", unknown.CodeText.Text);
        Assert.Null(ApplicationManager.DisplayErrorPopup(""));
    }
}
