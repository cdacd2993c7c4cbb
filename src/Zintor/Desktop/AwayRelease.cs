namespace Zintor;

/// <summary>Notices a release of the left button that the window never heard of, because it was away when the button went up.</summary>
/// <remarks>
/// Minimised or hidden while the button is held, a window on X11 loses the pointer's grab: the release goes elsewhere, and
/// SDL goes on counting the button as held. The game would still see the press it never ended, and a list or a slider
/// held at that moment would follow the bare pointer once the window is back. Only the system then knows that the button
/// is up, so it is asked when the window comes back or the pointer next moves, and only after the window has been away.
/// SDL, which still counts the button as held, then drops the next press as no change, and passes on only its release:
/// that press is the system's to tell too.
/// </remarks>
internal sealed class AwayRelease
{
    private bool isHeld;
    private bool wentAway;
    private bool sdlHoldsOn;

    public void Pressed() => (isHeld, wentAway, sdlHoldsOn) = (true, false, false);

    /// <summary>Whether this release ends a press that SDL dropped, which the game has yet to be given.</summary>
    public bool Released()
    {
        var pressDropped = sdlHoldsOn;
        (isHeld, wentAway, sdlHoldsOn) = (false, false, false);
        return pressDropped;
    }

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

        (isHeld, wentAway, sdlHoldsOn) = (false, false, true);
        return true;
    }

    /// <summary>Whether the button, seen down by the system as the pointer moves, was pressed again though SDL passed on no press.</summary>
    /// <remarks>Says so once for each such press; its release then ends it as any other.</remarks>
    public bool IsDroppedPress(Func<bool> isDown)
    {
        if (!sdlHoldsOn || isHeld || !isDown())
        {
            return false;
        }

        (isHeld, sdlHoldsOn) = (true, false);
        return true;
    }
}
