/*
 * Tests how pointer, touch and key input reaches the objects of a scene. Small components note
 * each event that they get in one shared list, and the tests compare that list with the expected
 * order. Pointer helpers act at places in the viewport, mostly its middle, where the objects under
 * test stand. Polled input, such as touches and taken keys, is read after running frames, since it
 * changes from one frame to the next.
 */
namespace Ostrell.Engine.Tests;

public sealed class InputTests : AppTest
{
    private static readonly Vector2 Middle = Viewport.Area.Center;

    /// <summary>
    /// The test framework makes a new instance for each case, so the list starts out empty.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// The target reaches 100 to each side of the middle, so a move of 50 stays on it and one of
    /// 300 leaves it and loses the click. A move of 10 is too short to start a drag. Once the
    /// parent drags, the target gets its up at once and no click, and is entered again only when
    /// the drag ends.
    /// </summary>
    [AppTheory]
    [InlineData(false, false, 10, "enter down up click1")]
    [InlineData(false, false, 50, "enter down up click1")]
    [InlineData(false, false, 300, "enter down exit up")]
    [InlineData(true, true, 10, "enter down up click1")]
    [InlineData(true, true, 300, "enter down own.begin exit own.drag up own.end")]
    [InlineData(false, true, 50, "enter down up parent.begin exit parent.drag parent.end enter")]
    public void A_gesture_reaches_the_objects_that_it_concerns(bool drags, bool parentDrags, float distance, string expected)
    {
        var target = new Presses(heard).Sized(200).Having(new Drags(heard, "own") { Enabled = drags });
        // The picture that catches the tap is a child of the target, so events have to climb from
        // it to the handlers above.
        Scene.Add(new Drags(heard, "parent") { Enabled = parentDrags }.With(target.With(new Picture { CatchesTaps = true })));

        Drag(Middle, new(distance, 0), frames: 1);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [AppFact]
    public void Quick_clicks_are_counted_for_every_handler_of_the_object()
    {
        // Two handlers on one object: each click is heard twice but raises the count once, and the
        // second's pause starts the count again.
        Scene.Add(new Presses(heard).Having(new Presses(heard)));

        Click(Middle);
        Click(Middle);
        Advance(1);
        Click(Middle);

        Assert.Equal(["click1", "click1", "click2", "click2", "click1", "click1"], heard.Where(each => each.StartsWith("click")));
    }

    [AppFact]
    public void A_handler_catches_the_pointer_only_while_it_is_enabled()
    {
        Scene.Add(new Button(() => heard.Add("below")));
        // Added later, it lies over the button. It handles only drags, yet while enabled it keeps
        // a plain click from what lies beneath.
        var above = Scene.Add(new Drags(heard, "above"));
        Click(Middle);
        Assert.Empty(heard);

        above.Enabled = false;
        Click(Middle);
        Assert.Equal(["below"], heard);
    }

    [AppFact]
    public void A_press_belongs_to_what_it_hit_though_a_cover_came_over_it_before_the_release()
    {
        Scene.Add(new Button(() => heard.Add("below")));
        var cover = Scene.Add(new Picture { CatchesTaps = true }.Having(new Button(() => heard.Add("cover"))).Inactive());

        // The cover comes up between press and release, and the button beneath still gets the
        // click. The second round takes the pressed cover away before the release, and then
        // neither button is clicked.
        PressAt(Middle);
        cover.SetActive(true);
        Release();
        Click(Middle);

        PressAt(Middle);
        cover.SetActive(false);
        Release();
        Assert.Equal(["below", "cover"], heard);
    }

    [AppFact]
    public void A_swipe_fed_at_once_is_polled_over_two_frames()
    {
        // All five calls come before the first frame. Press and release are still polled in a
        // frame each, the release keeps its own place at 500, and the later move to 900 makes no
        // touch.
        Input.MovePointer(new(100, 100));
        Input.PressPointer();
        Input.MovePointer(new(500, 100));
        Input.ReleasePointer();
        Input.MovePointer(new(900, 100));

        foreach (var touch in new Touch?[] { new(TouchPhase.Began, new(100, 100)), new(TouchPhase.Ended, new(500, 100)), null })
        {
            Frames();
            Assert.Equal(touch, Input.FirstTouch);
        }
    }

    [AppFact]
    public void Each_key_press_is_taken_once_and_a_repeat_never()
    {
        Input.PressKey(Key.Escape);
        Input.PressKey(Key.Escape);
        Input.PressKey(new KeyPress(Key.Escape, IsRepeat: true));

        // The two real presses are handed out one a frame, so the third frame has none left: the
        // repeat did not count.
        foreach (var pressed in new[] { true, true, false })
        {
            Frames();
            Assert.Equal((pressed, false), (Input.TakeKey(Key.Escape), Input.TakeKey(Key.Escape)));
        }
    }

    [AppFact]
    public void The_focus_gets_keys_first_until_a_press_elsewhere_or_its_switching_off()
    {
        var field = Scene.Add(new Field(heard).Sized(200));
        Click(Middle);
        TypeText("a");
        Press(Key.Escape);
        // The field's OnKey returned true for Escape, which keeps the key from those who poll for
        // it.
        Assert.False(Input.KeyWentDown(Key.Escape));

        // The corner lies outside the field, so the click takes the focus away and the b that
        // follows is heard by nobody.
        Click(Vector2.One);
        TypeText("b");
        Click(Middle);
        field.SetActive(false);
        Press(Key.Escape);

        Assert.True(Input.KeyWentDown(Key.Escape));
        Assert.Equal(["focus", "a", "blur", "focus", "blur"], heard);
    }

    [AppFact]
    public void Tab_goes_round_the_uncovered_fields_and_scrolls_to_them()
    {
        Field[] fields = [new(heard), new(heard), new(heard)];
        Scene.Add(new Field(heard));
        // The scroll view covers the field added before it, which Tab must therefore skip. A
        // spacing of 2000 exceeds the viewport's height of 1920, so no two fields fit in it
        // together and each step has to scroll.
        Scene.Add(new ScrollView(new Stack { Spacing = 2000 }.With(fields.Select(field => field.Tall(100)))));

        foreach (var (modifiers, index) in new (KeyModifiers, int)[] { (0, 0), (0, 1), (0, 2), (0, 0), (KeyModifiers.Shift, 2) })
        {
            Press(Key.Tab, modifiers);
            Assert.Same(fields[index], Input.Focus);
            Assert.True(Viewport.Area.Contains(fields[index].Object.WorldRect.Center));
        }
    }

    private sealed class Presses(List<string> heard) : Component, IHoverHandler, IPressHandler, IClickHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"click{pointer.ClickCount}");
    }

    private sealed class Drags(List<string> heard, string name) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"{name}.begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"{name}.drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"{name}.end");
    }

    private sealed class Field(List<string> heard) : Component, IKeyboardHandler
    {
        /// <summary>
        /// True means that the key is used up. Tab gives false, which leaves it to move the focus.
        /// </summary>
        public bool OnKey(KeyPress press) => press.Key == Key.Escape;

        public void OnText(string text) => heard.Add(text);

        public void OnFocus() => heard.Add("focus");

        public void OnBlur() => heard.Add("blur");
    }
}
