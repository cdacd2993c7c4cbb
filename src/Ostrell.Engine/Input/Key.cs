namespace Ostrell.Engine;

/// <summary>The keys that command something. What is typed arrives as text instead.</summary>
public enum Key
{
    Escape,
    Return,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

/// <summary>The keys held along with another.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The platform's shortcut key: Control, or Command.</summary>
    Control = 2,
}

/// <summary>A key going down, or repeating while it is held.</summary>
public readonly record struct KeyPress(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false)
{
    public bool Shift => Modifiers.HasFlag(KeyModifiers.Shift);

    public bool Control => Modifiers.HasFlag(KeyModifiers.Control);
}
