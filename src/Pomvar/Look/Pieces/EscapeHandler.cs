namespace Pomvar;

/// <summary>Lets Escape reach an overlay that the screens know nothing of, rather than the screen beneath it.</summary>
public sealed class EscapeHandler(Action onEscape) : Component, IKeyboardHandler
{
    private static readonly List<EscapeHandler> open = [];

    /// <summary>It holds the keys only while no field wants them, so Tab never stops on it.</summary>
    public bool CanFocus => Input.Focus is null || Input.Focus == this;

    public bool OnKey(KeyPress press)
    {
        if (press is { Key: Key.Escape, IsRepeat: false })
        {
            onEscape();
        }

        return press.Key == Key.Escape;
    }

    protected override void OnEnable()
    {
        open.Add(this);
        Input.Focus = this;
    }

    protected override void OnDisable() => open.Remove(this);

    /// <summary>Keys that nobody holds go back to the overlay that opened last.</summary>
    protected override void Step() => Input.Focus ??= open[^1];
}
