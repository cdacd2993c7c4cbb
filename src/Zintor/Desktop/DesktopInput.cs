/*
 * Translates SDL events into calls on the static Input class, and carries what Input asks for back
 * to the window. Handle takes one event at a time and converts mouse positions through the
 * window's Frame. ApplyWishes runs the other way, comparing Input's cursor and text area with the
 * last ones applied. The awayRelease field follows the left button across times when the window is
 * hidden or unfocused, so that a release missed meanwhile can still be passed on. The constructor
 * also makes this object Input's clipboard.
 */
using SDL;
using static SDL.SDL3;

namespace Zintor;

/// <summary>Feeds the window's mouse and keyboard to the engine, and gives it the cursor, text entry and clipboard it asks for.</summary>
internal sealed unsafe class DesktopInput : IClipboard
{
    private readonly GameWindow window;
    /// <summary>
    /// SDL cursor pointers by shape, made on first use in ShowCursor and kept for reuse.
    /// </summary>
    private readonly Dictionary<CursorShape, nint> cursors = [];
    private readonly AwayRelease awayRelease = new();
    /// <summary>
    /// The shape last applied, so that SDL is called only on a change. It starts as the enum's zero
    /// value.
    /// </summary>
    private CursorShape cursor;
    private Rect? textEntryArea;

    public DesktopInput(GameWindow window)
    {
        this.window = window;
        Input.Clipboard = this;
    }

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Handle(SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Order matters: a press whose release was missed is ended before a new one may
                // begin, and both come before the move is reported.
                EndMissedPress();
                if (awayRelease.IsDroppedPress(IsLeftDown))
                {
                    Press(message.motion.x, message.motion.y);
                }

                Input.MovePointer(window.Frame.ToViewport(message.motion.x, message.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                awayRelease.Pressed();
                Press(message.button.x, message.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // When Released returns true, the press is sent here first, so that the release
                // below has one to end.
                if (awayRelease.Released())
                {
                    Press(message.button.x, message.button.y);
                }

                Input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN
                or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                awayRelease.WentAway();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                EndMissedPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(new(message.wheel.x, message.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.LeavePointer();
                break;
            // Keys that Translate maps to null fail this pattern and are ignored; what they type
            // arrives as text input instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(message.key.key) is { } key:
                Input.PressKey(new KeyPress(key, Translate(message.key.mod), message.key.repeat));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.TypeText(message.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // SDL gives a start of -1 when none is set, which becomes 0 here.
                Input.Compose(message.edit.GetText() ?? "", Math.Max(0, message.edit.start));
                break;
        }
    }

    /// <summary>
    /// Asks the system for the button as it is now, rather than relying on the events received. The
    /// two nulls skip the position.
    /// </summary>
    private static bool IsLeftDown() => (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    private void Press(float x, float y)
    {
        // Modifiers and position are set before the press, so that both are current when Input
        // handles it.
        Input.Modifiers = Translate(SDL_GetModState());
        Input.MovePointer(window.Frame.ToViewport(x, y));
        Input.PressPointer();
    }

    /// <summary>Ends, as a press let go outside the window, one whose release was missed while the window was away.</summary>
    private void EndMissedPress()
    {
        if (awayRelease.IsMissed(IsLeftDown))
        {
            // Leaving comes first, so that the release counts as one outside the window and not as
            // a click where the pointer last was.
            Input.LeavePointer();
            Input.ReleasePointer();
        }
    }

    /// <summary>Called after each frame.</summary>
    public void ApplyWishes()
    {
        if (Input.Cursor != cursor)
        {
            ShowCursor(cursor = Input.Cursor);
        }

        // A null area means no text entry. An area that moves during entry is applied again.
        if (Input.TextEntryArea != textEntryArea)
        {
            PlaceTextEntry(textEntryArea = Input.TextEntryArea);
        }
    }

    /// <summary>
    /// Keycodes follow the keyboard layout, so Key.A is the key that types an A, wherever it sits.
    /// </summary>
    private static Key? Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    private static KeyModifiers Translate(SDL_Keymod held)
    {
        // Command stands for Control on macOS: Shift with Command gives Shift | Control there,
        // while Ctrl alone gives nothing.
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0) | ((held & shortcut) != 0 ? KeyModifiers.Control : 0);
    }

    private void ShowCursor(CursorShape shape)
    {
        if (!cursors.TryGetValue(shape, out var picture))
        {
            // Shapes without a case of their own get the default cursor, each cached under its own
            // shape.
            cursors[shape] = picture = (nint)SDL_CreateSystemCursor(shape switch
            {
                CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        SDL_SetCursor((SDL_Cursor*)picture);
    }

    private void PlaceTextEntry(Rect? wanted)
    {
        if (wanted is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // SDL wants window coordinates with Y pointing down. The area is set before input starts,
        // so that an input method can open in the right place.
        var place = window.Frame.ToWindow(wanted.Value);
        var area = new SDL_Rect { x = place.Left, y = place.Top, w = place.Width, h = place.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
