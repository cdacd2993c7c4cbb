/*
 * Drives the touch widgets with simulated presses, moves and releases, then checks which signals
 * they raised and what state they ended in. Listen adds a word to one shared list each time a
 * signal fires, and Heard joins those words in order and empties the list, so an assertion covers
 * what happened since the previous reading. Animated results need time, so the tests advance
 * frames or seconds before they look.
 */
namespace Pomvar.Tests;

public sealed class TouchControlTests : WidgetTest
{
    /// <summary>
    /// Static, so it outlives the test instance: a word left unread by one test would turn up in
    /// the next test's reading.
    /// </summary>
    private static readonly List<string> heard = [];

    [AppFact]
    public void A_draggable_button_fires_once_a_press_on_a_slide_to_the_right_or_a_release_inside()
    {
        var button = Place(new DraggableButton().Sized(600, 120));
        Listen(button.OnDragEvent, "sent");
        var middle = Aim(button);

        PressAt(middle);
        Hover(middle + new Vector2(40, 0));
        Assert.Equal("sent", Heard());
        // The slide has already sent at 40 to the right, so neither moving on to 80 nor letting go
        // may send again during the same press.
        Hover(middle + new Vector2(80, 0));
        Release();
        Assert.Equal("", Heard());

        Drag(button, new(-100, 0));
        Assert.Equal("sent", Heard());
        // The button is 600 by 120. A release 100 to the left is still inside and sends, but one
        // 400 away vertically is far beyond the half height of 60 and does not.
        Drag(button, new(-100, 400));
        Assert.Equal("", Heard());

        button.Active = false;
        PressAt(middle);
        Hover(middle + new Vector2(40, 0));
        // Made active again before the release, which shows that a press begun while inactive
        // stays ignored to its end.
        button.Active = true;
        Release();
        Assert.Equal("", Heard());
    }

    [AppFact]
    public void A_toggle_follows_taps_and_slides_towards_its_other_state_unless_it_is_inactive()
    {
        var toggle = Place(Ui.SlideSwitch());
        Listen(toggle.InitToggleOn, "init");
        Listen(toggle.OnToggleOn, "on");
        Listen(toggle.OnToggleOff, "off");
        Listen(toggle.OnToggleWhenInactive, "refused");

        toggle.InitToggle(true);
        PressAt(Aim(toggle));
        // The switch is on, so a move to the right heads for the state it already has and changes
        // nothing. The release then counts as a tap and turns it off, and the two drags turn it on
        // and off again.
        Hover(Input.PointerPosition + new Vector2(40, 0));
        Assert.Equal("init", Heard());
        Release();
        Drag(toggle, new(200, 0));
        Drag(toggle, new(-200, 0));
        Assert.Equal("off on off", Heard());

        toggle.Active = false;
        Click(toggle);
        Assert.Equal(("refused", false, true), (Heard(), toggle.ToggleIsEnabled, toggle.InactiveFilter!.Object.ActiveSelf));
    }

    [AppFact]
    public void A_swipe_button_tells_directions_from_a_tap_even_after_the_mouse_has_passed_over_it()
    {
        var surface = Place(new SwipeButton().Sized(600));
        Listen(surface.OnClick, "tap");
        Listen(surface.SwipeUp, "up");
        Listen(surface.SwipeDown, "down");
        Listen(surface.SwipeLeft, "left");
        Listen(surface.SwipeRight, "right");

        // Positive y is up. The first move is a tie between left and up and counts as vertical;
        // the others follow their longer axis.
        Array.ForEach<Vector2>([new(-30, 30), new(10, -90), new(-90, 10), new(90, 10)], move => Drag(surface, move, frames: 1));
        Hover(Vector2.One);
        Click(surface);

        Assert.Equal("up down left right tap", Heard());
    }

    [AppFact]
    public void A_restarted_scale_runs_to_its_end_reports_once_and_removes_itself()
    {
        var scale = Place(new Scale { TargetScale = new(2) });
        Listen(scale.OnScaleComplete, "done");
        Advance(0.3);

        // Restarting after 0.3 seconds begins the run again: 0.25 seconds later the scale is still
        // about 1 of 2. A single "done" at the end shows that the interrupted run reported
        // nothing.
        scale.StartScale();
        Advance(0.25);
        Assert.Equal(1, scale.Object.LocalScale.X, tolerance: 0.1);
        Advance(0.4);

        Assert.Equal((new Vector2(2), "done", true), (scale.Object.LocalScale, Heard(), scale.IsDestroyed));
    }

    [AppFact]
    public void A_tooltip_stays_on_the_screen_and_hides_after_its_time_a_touch_or_the_next_tooltip()
    {
        var first = Ui.Tooltip(Ui.BubbleText().Saying("A rather long line of help"));
        var second = Ui.Tooltip(Ui.BubbleText().Saying("Other"));
        var button = Scene.Add(Ui.Group().Sized(96).Pin(Anchor.Right).WithTooltip(first).With(second));

        Click(button);
        Advance(2.8);
        // Showing a tooltip that is already up does not extend its time: it is visible at 2.8
        // seconds and gone at 3.2.
        first.Show();
        Assert.InRange(Find("A rather long line of help").WorldRect.Max.X, 900, Viewport.Width - Theme.Gap);
        Advance(0.4);
        Assert.Empty(VisibleTexts);

        Click(button);
        Advance(0.1);
        second.Show();
        Advance(1);
        Assert.Equal(["Other"], VisibleTexts);

        Click(Vector2.One);
        Advance(0.3);
        Assert.Empty(VisibleTexts);
    }

    [AppTheory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    public void A_tooltip_hidden_while_it_grows_stays_hidden(int frames, bool quickly)
    {
        var tooltip = Ui.Tooltip(Ui.BubbleText());
        Place(Ui.Group(tooltip));

        tooltip.Show();
        Frames(frames);
        (quickly ? (Action)tooltip.HideQuick : tooltip.Hide)();
        Advance(1);

        // A growth still running would enlarge the tooltip again after the hide, so both the zero
        // size and the absence of a Scale are checked.
        Assert.Equal(Vector2.Zero, tooltip.Object.LocalScale);
        Assert.Null(tooltip.Get<Scale>());
    }

    [AppFact]
    public void Only_a_tap_on_a_link_runs_its_action()
    {
        Boot();
        UseBlankScreens();
        var label = Place(Ui.Paragraph().Saying("<link=path|prizes>See the prizes</link>")
            .Sized(900, 100).Having(new RichTextLinkHandler()));

        // Still inside the label, which reaches 450 from its middle, but beside the words of the
        // link.
        Click(Aim(label) + new Vector2(400, 0));
        Assert.Equal(ScreenType.HomeScreen, ScreenManager.Instance.CurrentScreen!.Type);
        Click(label);
        Until(() => ScreenManager.Instance.CurrentScreen!.Type == ScreenType.PrizesScreen, seconds: 2);
    }

    [AppFact]
    public void A_drop_down_centres_its_list_and_closes_at_a_second_tap()
    {
        var box = Place(new EnhancedDropdown { Options = ["One", "Two"] }.Sized(600, 100));
        var middle = Aim(box);

        Click(middle);
        Advance(0.3);
        Assert.Equal(middle.X, Find("Two").WorldRect.Center.X, tolerance: 1);
        Click(middle);
        Advance(0.3);

        Assert.False(box.IsOpen);
    }

    private static void Listen(Signal signal, string word) => signal.AddListener(() => heard.Add(word));

    private static string Heard()
    {
        var words = string.Join(' ', heard);
        heard.Clear();
        return words;
    }
}
