/*
 * Assembles switches, sliders and scrolling views from boxes and glyphs. Both switches go through
 * AsSwitch, which adds a SwitchLook that reads their state through a delegate and moves the knob.
 * The scroll helpers wrap content in a view and give it a bar.
 */
namespace Pomvar;

public static partial class Ui
{
    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(Action<bool>? onChange = null)
    {
        var toggle = new Toggle();
        toggle.OnValueChanged.Bind(onChange);
        return AsSwitch(toggle, () => toggle.IsOn);
    }

    /// <summary>A switch that can also be slid, and that shows a padlock while it is inactive.</summary>
    public static ToggleButton SlideSwitch()
    {
        // One unit larger than the track on every side, so that no rim of it shows around the
        // cover.
        var cover = DisabledCover().Sized(130, 74).With(Glyph(Icon.Lock, 36).Pin(Anchor.Left, 20));
        var toggle = new ToggleButton { InactiveFilter = cover.Inactive() };
        return AsSwitch(toggle, () => toggle.ToggleIsEnabled).With(toggle.InactiveFilter);
    }

    public static Slider Slider(Action<float>? onChange = null, Graphic? handle = null)
    {
        var filling = Box(Theme.Violet);
        handle ??= Box(Color.White).Sized(52);
        var slider = new Slider { Filling = filling, Handle = handle, TargetGraphic = handle };
        slider.OnValueChanged.Bind(onChange);
        // Insetting by half the handle's width, 26 for the default 52, leaves room for the handle
        // at both ends. A handle passed in must therefore have its size already.
        return slider.Tall(88).With(Group(Group(filling).Tall(16).On(Theme.Well), handle).Fill(new Insets(handle.Object.Size.X / 2, 0)));
    }

    /// <summary>A column that scrolls when it is taller than its place, with the screen's margins.</summary>
    public static ScrollView ScrollColumn(params IEnumerable<Node?> children) =>
        Scroll(Column(children).Padded(new Insets(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Margin)));

    public static ScrollView Scroll(Node content) => new ScrollView(content).WithScrollBar();

    /// <summary>
    /// The assignment yields the bar, so the one the view controls is also the one added as its
    /// child.
    /// </summary>
    public static T WithScrollBar<T>(this T view)
        where T : ScrollView => view.With(view.ScrollBar = ScrollBar());

    private static ScrollBar ScrollBar()
    {
        var thumb = Box(Theme.SecondaryText.WithAlpha(0.4f)).Wide(8);
        return new ScrollBar { Thumb = thumb }.With(thumb).Dock(Edge.Right, 32, new Insets(0, Theme.SmallGap));
    }

    private static T AsSwitch<T>(T control, Func<bool> isOn)
        where T : Control
    {
        // SwitchLook shifts the knob by half of 128 - 72, so 28 either way, which leaves a margin
        // of 8 around its 56.
        var knob = Box(Color.White).Sized(56);
        var track = Box(Theme.Quiet).Sized(128, 72).With(knob);
        control.TargetGraphic = track;
        return control.Sized(128, Theme.Target).With(track).Having(new SwitchLook(isOn, track, knob));
    }
}
