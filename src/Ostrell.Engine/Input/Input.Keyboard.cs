namespace Ostrell.Engine;

public static partial class Input
{
    private static Key? keyDown;

    /// <summary>
    /// The control that lost the focus to something that came over it, such as the page that its button opened: it takes the
    /// focus back once uncovered, if nothing else holds it by then.
    /// </summary>
    private static IKeyboardHandler? coveredFocus;

    /// <summary>The component that gets keys and text first. It loses them when it is switched off.</summary>
    public static IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            var former = field;
            field = value;
            if (former is Component { IsActiveAndEnabled: true } && !former.CanFocus)
            {
                coveredFocus = former;
            }

            former?.OnBlur();

            // The end of an edit may itself have moved the focus on.
            if (field == value)
            {
                value?.OnFocus();
            }
        }
    }

    /// <summary>Where text is being entered, for the host to place an input method's window; none when no text is wanted.</summary>
    public static Rect? TextEntryArea => Focus?.TextEntryArea;

    /// <summary>The modifiers held now, kept up to date by the host, for a click that extends a selection.</summary>
    public static KeyModifiers Modifiers { get; set; }

    /// <summary>Whether the key went down in this frame and nobody has used it. Repeats don't count.</summary>
    public static bool KeyWentDown(Key key) => keyDown == key;

    /// <summary>Like <see cref="KeyWentDown"/>, and uses the press up, so that it reaches one handler only.</summary>
    public static bool TakeKey(Key key)
    {
        var wentDown = KeyWentDown(key);
        keyDown = wentDown ? null : keyDown;
        return wentDown;
    }

    private static void DeliverKey(KeyPress press)
    {
        DropLostFocus();
        if (Focus?.OnKey(press) == true)
        {
            return;
        }

        if (press.Key == Key.Tab)
        {
            MoveFocus(backwards: press.Shift);
        }
        else if (!press.IsRepeat)
        {
            keyDown = press.Key;
        }
    }

    private static void DropLostFocus()
    {
        if (Focus is Component { IsActiveAndEnabled: false } or { CanFocus: false })
        {
            Focus = null;
        }

        if (coveredFocus is Component { IsActiveAndEnabled: false })
        {
            coveredFocus = null;
        }
        else if (coveredFocus is { CanFocus: true } uncovered)
        {
            coveredFocus = null;
            Focus ??= uncovered;
        }
    }

    private static void FocusOn(SceneObject? hit)
    {

        // A button leaves the press to what holds it, such as the page whose link it is.
        var holder = Handlers.Nearest<IKeyboardHandler>(hit);
        while (Handlers.First<IKeyboardHandler>(holder) is { FocusOnPress: false })
        {
            holder = Handlers.Nearest<IKeyboardHandler>(holder!.Parent);
        }

        Focus = Handlers.First<IKeyboardHandler>(holder) is { CanFocus: true } handler ? handler : null;
    }

    /// <summary>Moves the focus to the next stop in sight, as Tab does, or to the one before.</summary>
    internal static void MoveFocus(bool backwards)
    {
        var stops = Scene.Root.GetAllInChildren<Component>().Where(IsTabStop).ToList();
        if (backwards)
        {
            stops.Reverse();
        }

        if (stops.Count > 0)
        {
            var next = stops[(stops.FindIndex(stop => stop == Focus) + 1) % stops.Count];
            next.GetInParent<ScrollView>()?.Reveal(next);
            Focus = (IKeyboardHandler)next;
        }
    }

    private static bool IsTabStop(Component component) =>
        component is IKeyboardHandler { CanFocus: true } && component.IsActiveAndEnabled && IsInSight(component);

    /// <summary>A field under a popup is out of sight; one that is only scrolled out of its view is not.</summary>
    internal static bool IsInSight(Component component) =>
        IsUncovered(component) || (component.GetInParent<ScrollView>() is { } view && IsUncovered(view));

    private static bool IsUncovered(Node node) => DisplayList.HitTest(node.Object.WorldRect.Center)?.IsWithin(node) == true;
}
