/*
 * Checks check boxes, radio buttons, toggles, select fields and the scroll shadow. Most tests
 * count or list the reported changes next to the selected ids, because a change made in code and
 * one made by a click need not be reported alike. Groups hold the selection, and the indication
 * panels read it to show what is missing.
 */
using Ostrell.MaterialUI;

namespace Pomvar.Tests;

public sealed class ChoiceTests : FormTest
{
    [AppFact]
    public void Check_boxes_report_changes_only_and_their_group_lists_the_checked()
    {
        var (reports, group) = (new List<bool>(), new CheckboxGroup());
        // Null means that the group has no boxes yet; with boxes but none checked it gives an
        // empty list.
        Assert.Null(group.GetSelectedId());
        var (tea, milk) = (Ui.CheckBox("Tea", reports.Add), Ui.CheckBox("Milk"));
        (tea.Group, tea.Id, milk.Group, milk.Id) = (group, "tea", group, "milk");
        Shown(Ui.Column(tea, milk));
        Assert.Empty(group.GetSelectedId()!);

        Click("Milk");
        Click("Tea");
        // Already checked by the click, so this must add no report.
        tea.Check();
        // The ids come in the order of the boxes on the page, although Milk was clicked first.
        Assert.Equal(["tea", "milk"], group.GetSelectedId());

        tea.Uncheck();
        // Destroyed while still checked: after a frame it must have left the group and its
        // selection.
        milk.Object.Destroy();
        Frames(1);
        Assert.Equal([true, false], reports);
        Assert.Empty(group.GetSelectedId()!);
    }

    [AppFact]
    public void A_radio_button_can_be_selected_before_it_has_started_and_only_the_user_raises_the_change()
    {
        GameTexts.Register();
        var changes = 0;
        var group = Ui.Radios(() => changes++, ("M", "Man"), ("F", "Woman"));
        Scene.Add(Ui.Page(group));
        // No frame has run since the group was added, so the buttons have not started. The unknown
        // id after it must leave F selected.
        group.SelectButton("F");
        group.SelectButton("X");
        Assert.Equal(("F", 0), (group.GetSelectedId(), changes));

        Click("Man");
        Click("Man");
        Assert.Equal(("M", 1), (group.GetSelectedId(), changes));
        Assert.Single(group.GetAllInChildren<RadioButton>(), button => button.IconOn!.Object.ActiveSelf);

        // Toggling the selected button cannot clear the choice here, yet it raises a change. Once
        // AllowNoSelection is set, the same call leaves nothing selected.
        group.GetSelectedButton()!.Toggle();
        Assert.Equal(("M", 2), (group.GetSelectedId(), changes));
        group.AllowNoSelection = true;
        group.GetSelectedButton()!.Toggle();
        Assert.Null(group.GetSelectedId());
    }

    [AppFact]
    public void The_arrows_move_the_choice_and_the_focus_along_a_radio_group_and_round()
    {
        var changes = 0;
        var group = Ui.Radios(() => changes++, ("M", "Man"), ("F", "Woman"), ("X", "Other"));
        Shown(Ui.Column(group).WorkedByKeys());
        Press(Key.Tab);
        Press(Key.Space);
        Assert.Equal("M", group.GetSelectedId());

        string[] seen = [.. new[] { Key.Right, Key.Down, Key.Right, Key.Left, Key.Up }.Select(key =>
        {
            Press(key);
            // Adds a question mark if the focused button is not the checked one, so a plain id
            // proves that focus and choice moved together.
            return $"{group.GetSelectedId()}{(Input.Focus is Component { } focus && focus.Get<RadioButton>()!.Checked ? "" : "?")}";
        })];

        // The second Right goes round from X to M, and Left goes round from M to X.
        Assert.Equal(["F", "X", "M", "X", "F"], seen);
        // One change for the Space and one for each of the five arrows.
        Assert.Equal(6, changes);
    }

    [AppFact]
    public void The_panels_of_a_toggle_and_a_radio_group_say_what_is_missing()
    {
        var reports = new List<bool>();
        var toggle = Ui.ToggleField("Agreed", reports.Add, new StandaloneToggleChecker());
        var group = Ui.Radios(null, ("M", "Man"));
        var groupPanel = Ui.RadioIndications(group, new EmptyChecker());
        Shown(Ui.Column(toggle, group, groupPanel));
        // Sets the starting value without a report, which is why the list below begins with the
        // false of the first click.
        toggle.SetInitValue(true);

        Click(toggle.Toggle);
        // The group's panel is asked to check here, whereas the toggle shows its error after the
        // click alone.
        groupPanel.CheckErrors();
        Advance(0.3);
        Assert.True(Sees("You must accept this condition") && Sees("You must fill this field"));

        Click("Agreed");
        Click("Man");
        groupPanel.CheckErrors();
        Assert.False(toggle.ToggleIndications!.HasErrors || groupPanel.HasErrors);
        Assert.Equal([false, true], reports);
    }

    [AppFact]
    public void A_select_field_is_underlined_while_its_list_is_open()
    {
        // Starts at -1, which is no valid index, so that 1 can only come from choosing Canada.
        var chosen = -1;
        var field = Shown(Ui.SelectField("Country", index => chosen = index).Configure(box => box.Options = ["France", "Canada"]));
        var underline = field.Get<Dropdown>()!.ActiveUnderline;
        Assert.False(underline.IsActiveAndEnabled);

        Click("Country");
        Frames(2);
        Assert.True(underline.IsActiveAndEnabled);

        Click("Canada");
        Advance(0.3);
        Assert.Equal((1, false), (chosen, underline.IsActiveAndEnabled));
    }

    [AppFact]
    public void The_scroll_shadow_shows_away_from_the_top()
    {
        var shadow = new Picture();
        // The content is 4000 tall so that there is something to scroll.
        Scene.Add(Ui.ScrollColumn(Ui.Space(4000)).Having(new ScrollShadow { ShadowImage = shadow }));
        Frames(2);
        Assert.Equal(0, shadow.Color.A);

        Wheel(-1);
        Advance(0.3);
        Assert.Equal(1, shadow.Color.A);
    }
}
