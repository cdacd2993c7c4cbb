namespace Zintor;

/// <summary>Recognises the second press and release that SDL's X11 input makes up after a click whose press and release came at once.</summary>
/// <remarks>
/// Under a window manager that grabs the buttons (openbox does, to raise and focus), a press and release in the same
/// instant reach the game twice: down, up, then down and up again at the same place a fraction of a millisecond later,
/// counted as a double click. Acted on, the made-up click ticks a box back off or hits what the first click opened.
/// No hand presses again this fast; automation that means a double click leaves a gap of its own.
/// </remarks>
internal sealed class ButtonEchoes
{
    /// <summary>
    /// The echo comes from a fraction of a millisecond to a few after the click, and SDL stamps an event when the loop takes it,
    /// which a loop that woke for the click does in its next frame: this leaves room for that frame on a busy machine.
    /// </summary>
    public const ulong WindowNanoseconds = 60_000_000;

    private (byte Button, ulong At, float X, float Y)? lastRelease;
    private byte? swallowedPress;

    /// <summary>Whether a button's press or release, stamped by SDL in nanoseconds, only echoes the click before it.</summary>
    public bool IsEcho(byte button, bool down, ulong at, float x, float y)
    {
        if (!down)
        {
            var echoes = swallowedPress == button;
            (swallowedPress, lastRelease) = (null, echoes ? null : (button, at, x, y));
            return echoes;
        }

        var isEcho = lastRelease is var (releasedButton, releasedAt, releasedX, releasedY)
            && releasedButton == button && at - releasedAt < WindowNanoseconds && (releasedX, releasedY) == (x, y);
        (swallowedPress, lastRelease) = (isEcho ? button : null, null);
        return isEcho;
    }
}
