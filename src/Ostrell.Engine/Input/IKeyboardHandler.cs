namespace Ostrell.Engine;

/// <summary>A component that can have the keyboard's focus, which it gets from a press on it, from Tab or from code.</summary>
public interface IKeyboardHandler : IPointerHandler
{
    bool CanFocus => true;

    /// <summary>Whether a press of the pointer on it gives it the focus, or only the keys do.</summary>
    bool FocusOnPress => true;

    /// <summary>Where in the world text is being entered; none when it takes only keys.</summary>
    Rect? TextEntryArea => null;

    /// <summary>Answers whether it used the key, in which case nobody else sees it.</summary>
    bool OnKey(KeyPress press);

    void OnText(string text)
    {
    }

    /// <summary>The text that an input method is still putting together; empty when it has finished or given up.</summary>
    void OnComposition(string text, int caret)
    {
    }

    void OnFocus()
    {
    }

    void OnBlur()
    {
    }
}
