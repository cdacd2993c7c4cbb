namespace Zintor;

/// <summary>Recognises the second copy of a mouse button's press or release that X11 delivers, once for the mouse and once for the pointer it drives.</summary>
/// <remarks>
/// SDL asks X11's input extension for the events of every device, so each press and release comes twice: from the mouse
/// itself, then from the master pointer, with the same server time and source. SDL drops the copy of a press while the
/// button is down, but a window manager that grabs the buttons (openbox does, to raise and focus) may hand over a click
/// whose press and release came at once as the mouse's press and release followed by the pointer's: acted on, that copy
/// is a made-up second click, which ticks a box back off or hits what the first click opened. A press that a hand makes
/// after a release, however soon, has a later server time and is no copy.
/// </remarks>
internal sealed class ButtonEchoes
{
    private readonly Dictionary<(uint Button, bool Down), (ulong Time, int Source)> lastSeen = [];

    /// <summary>Whether a button's press or release, stamped by the X server and named by the device it came from, was already seen.</summary>
    public bool IsEcho(uint button, bool down, ulong serverTime, int source)
    {
        if (lastSeen.TryGetValue((button, down), out var seen) && seen == (serverTime, source))
        {
            return true;
        }

        lastSeen[(button, down)] = (serverTime, source);
        return false;
    }
}
