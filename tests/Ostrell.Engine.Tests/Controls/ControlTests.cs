/*
 * Drives buttons, toggles, sliders, select boxes and the pool by simulated pointer and keys, or by
 * direct calls, and checks their looks, events and layout. A test adds its control to the Scene,
 * acts on it, and calls Advance where a transition has to finish before the result is read. The
 * select box tests share AddSelectBox, whose options are named after their indices, so that a
 * caption shows which index was taken.
 */
namespace Ostrell.Engine.Tests;

public sealed class ControlTests : AppTest
{
    private static readonly Vector2 Middle = Viewport.Area.Center;

    [AppFact]
    public void A_button_shows_its_state_and_shrinks_without_slipping_from_under_the_pointer()
    {
        var (clicks, face) = (0, new RoundedBox());
        var button = Scene.Add(new Button(() => clicks++).Having(face).Sized(800, 200));
        // The button reaches 400 to each side of its centre, so this point is only 5 inside its
        // right edge, and a slight shrinking uncovers it.
        var edge = Middle + new Vector2(395, 0);

        Hover(edge);
        Advance(0.2);
        Assert.Equal((button.Colors.Highlighted, CursorShape.Hand), (face.Tint, Input.Cursor));
        var hovered = ColorAt(edge);

        PressAt(edge);
        Advance(0.2);
        Assert.Equal(button.Colors.Pressed, face.Tint);
        // The corner of the screen shows the background. The same colour at the edge proves that
        // the face has shrunk away from the pointer, and yet the release must still count as a
        // click.
        Assert.Equal(ColorAt(Vector2.One), ColorAt(edge));
        Assert.NotEqual(hovered, ColorAt(edge));
        Release();
        Assert.Equal(1, clicks);

        button.Interactable = false;
        Click(edge);
        Advance(0.2);
        Assert.Equal((1, button.Colors.Disabled, CursorShape.Arrow), (clicks, face.Tint, Input.Cursor));
    }

    [AppFact]
    public void A_toggle_reports_clicks_but_not_silent_changes()
    {
        var (values, mark) = (new List<bool>(), new RoundedBox());
        var toggle = Scene.Add(new Toggle { CheckMark = mark }.With(mark));
        toggle.OnValueChanged.AddListener(values.Add);

        Click(Middle);
        Assert.True(mark.IsActiveAndEnabled);
        // Hides the mark as a click would, but adds nothing to the values, which keep the click's
        // single true.
        toggle.SetIsOnWithoutNotify(false);

        Assert.False(mark.IsActiveAndEnabled);
        Assert.Equal([true], values);
    }

    [AppFact]
    public void A_slider_follows_the_pointer_as_far_as_its_ends()
    {
        var (values, filling, handle) = (new List<float>(), new RoundedBox(), new RoundedBox().Sized(60));
        var slider = Scene.Add(new Slider { Filling = filling, Handle = handle }.Sized(400, 80).With(filling, handle));
        slider.OnValueChanged.AddListener(values.Add);

        // The press at the centre gives 0.5. Each of the three frames moves 150 of the slider's
        // 400, so the first gives 0.875 and the second would give 1.25, which is held at 1. The
        // third changes nothing and so reports nothing.
        Drag(Middle, new(450, 300), frames: 3);
        slider.SetValueWithoutNotify(0.25f);

        Assert.Equal([0.5f, 0.875f, 1], values);
        // A quarter of 400 fills 100, and the handle stands 100 from the left end, which is 100
        // left of the middle.
        Assert.Equal((100, Middle.X - 100), (filling.Object.Size.X, handle.Object.Position.X));
    }

    /// <summary>
    /// The two heights put the box near opposite ends of the screen, where a list has little room
    /// on one side.
    /// </summary>
    [AppTheory]
    [InlineData(700)]
    [InlineData(-800)]
    public void A_select_box_opens_on_screen_at_its_choice_and_takes_another(float y)
    {
        var chosen = new List<int>();
        var box = AddSelectBox(y);
        box.SetIndexWithoutNotify(20);
        box.OnValueChanged.AddListener(chosen.Add);

        Click(box);
        Advance(0.2);
        var list = box.Object.Children[^1];
        // Row 19 is next to the current choice of 20, so a click at its centre relies on the list
        // having opened scrolled to that choice.
        var row = list.Find("Viewport/Content")!.Children[19];
        Assert.Equal(list.WorldRect, list.WorldRect.Intersect(Viewport.Area));
        Assert.True(list.Find("Scrollbar")!.ActiveInHierarchy);
        Screenshot($"select-box{y}");

        Click(row.WorldRect.Center);
        Advance(0.2);
        Assert.Equal([19], chosen);
        Assert.Equal(("Option 19", true), (box.Caption!.Text, list.IsDestroyed));
    }

    [AppFact]
    public void An_open_list_is_closed_by_a_tap_beside_it_or_by_Escape_and_nothing_else_hears_them()
    {
        Scene.Add(new Button(() => Log.Error("The page below was clicked.")));
        var box = AddSelectBox(0);
        // The first way taps the very spot that opened the list, the second a far corner. The loop
        // opens the list again for each, so one that failed to close would spoil the next round.
        Action[] ways = [() => Click(Middle), () => Click(Vector2.One), () => Press(Key.Escape)];

        foreach (var close in ways)
        {
            Click(Middle);
            Advance(0.2);
            Assert.True(box.IsOpen);
            close();
            // The list has to use up the Escape that closes it, or the page below would react to
            // the same press.
            Assert.False(Input.KeyWentDown(Key.Escape));
            Advance(0.2);
            Assert.False(box.IsOpen);
        }
    }

    [AppFact]
    public void The_arrows_mark_a_row_of_an_open_list_that_Return_takes_and_Escape_drops()
    {
        var chosen = new List<int>();
        var box = AddSelectBox(0);
        box.SetIndexWithoutNotify(20);
        box.OnValueChanged.AddListener(chosen.Add);

        Click(box);
        Advance(0.2);
        Assert.Null(box.MarkedRow);
        // The marking starts from the choice, though no row is marked at first: 20 goes to 21, 22
        // and back to 21.
        Array.ForEach([Key.Down, Key.Down, Key.Up], key => Press(key));
        var rows = box.Object.Children[^1].Find("Viewport/Content")!.Children;
        Assert.Same(rows[21], box.MarkedRow?.Object);
        Press(Key.Escape);
        Advance(0.2);
        Assert.Equal((false, "Option 20"), (box.IsOpen, box.Caption!.Text));

        Click(box);
        Advance(0.2);
        // Nine steps lead from 20 to the last row, 29. The other six must stay there and not wrap
        // round to the top.
        Array.ForEach(Enumerable.Repeat(Key.Down, 15).ToArray(), key => Press(key));
        // Looked up again, because the list opened before is gone and this one has rows of its
        // own.
        rows = box.Object.Children[^1].Find("Viewport/Content")!.Children;
        Assert.Same(rows[29], box.MarkedRow?.Object);
        // The list must have scrolled along with the mark to bring the last row into view.
        Assert.True(box.Object.Children[^1].WorldRect.Contains(rows[29].WorldRect.Center));
        Press(Key.Return);
        Advance(0.2);
        Assert.Equal([29], chosen);
        Assert.Equal((false, "Option 29"), (box.IsOpen, box.Caption!.Text));
    }

    [AppFact]
    public void An_open_list_whose_options_run_out_takes_the_keys_and_closes()
    {
        var box = AddSelectBox(0);
        Click(box);
        Advance(0.2);

        // Emptied while the list is open, so the keys find no row to mark or take and must cope
        // with that.
        box.Options = [];
        Array.ForEach([Key.Down, Key.Up, Key.Return], key => Press(key));
        Advance(0.2);

        Assert.Equal((false, "", 0), (box.IsOpen, box.Caption!.Text, box.Index));
    }

    [AppFact]
    public void The_pool_hands_out_each_living_spare_once()
    {
        var template = new Template<ListCell>(cell => cell);
        var (first, second) = (Scene.Add(new SceneObject()), Scene.Add(new SceneObject()));
        var (kept, lost) = (Pool.Spawn(template, second), Pool.Spawn(template, first));
        // Returns kept twice, and lost once before its parent is destroyed. The pool may then
        // offer kept a single time and lost not at all, so the second Spawn has to make a new
        // cell.
        Array.ForEach([kept, kept, lost], Pool.Despawn);
        first.Destroy();
        Frames();

        Assert.Same(kept, Pool.Spawn(template, second));
        Assert.True(Pool.Spawn(template, second) is { IsActiveAndEnabled: true } fresh && fresh != kept);
        Assert.True(kept.IsActiveAndEnabled);
    }

    /// <summary>
    /// Thirty options are more than the list shows at once, which brings out its scroll bar. The y
    /// is an offset from the centre of the screen.
    /// </summary>
    private static SelectBox AddSelectBox(float y)
    {
        var caption = new Label();
        var box = new SelectBox
        {
            Caption = caption,
            Options = [.. Enumerable.Range(0, 30).Select(option => $"Option {option}")],
            BuildPanel = () => new RoundedBox { Color = Color.Hex(0x33247F), Radius = 24 },
            BuildScrollBar = () => new ScrollBar().Dock(Edge.Right, 12).Configure(bar => bar.With(bar.Thumb = new RoundedBox())),
        };
        return Scene.Add(box.With(caption).Sized(600, 100).Pin(Anchor.Center, y: y));
    }
}
