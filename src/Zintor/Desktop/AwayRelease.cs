namespace Zintor;

/// <summary>Notices a release of the left button that the window never heard of, because it was away when the button went up.</summary>
/// <remarks>
/// Minimised or hidden while the button is held, a window on X11 loses the pointer's grab: the release goes elsewhere, and
/// SDL goes on counting the button as held. The game would still see the press it never ended, and a list or a slider
/// held at that moment would follow the bare pointer once the window is back. Only the system then knows that the button
/// is up, so it is asked when the window comes back or the pointer next moves, and only after the window has been away.
/// </remarks>
internal sealed class AwayRelease
{
    private bool isHeld;
    private bool wentAway;

    public void Pressed() => (isHeld, wentAway) = (true, false);

    public void Released() => (isHeld, wentAway) = (false, false);

    /// <summary>The window was minimised, hidden or left without the focus.</summary>
    public void WentAway() => wentAway = isHeld;

    /// <summary>Whether the button was let go while the window was away, given whether the system sees it down now.</summary>
    /// <remarks>Says so once for each press.</remarks>
    public bool IsMissed(Func<bool> isDown)
    {
        if (!wentAway || isDown())
        {
            return false;
        }

        Released();
        return true;
    }
}
