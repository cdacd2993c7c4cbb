namespace Pomvar;

/// <summary>Notices that the control on its object is held down for a while, without the pointer leaving it.</summary>
internal sealed class LongPress(float holdTime, Action held) : Component, IPressHandler, IHoverHandler
{
    /// <summary>True from then until the next press: the release that follows is no click.</summary>
    public bool HasFired { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        HasFired = false;
        After(holdTime, () =>
        {
            HasFired = true;
            held();
        });
    }

    public void OnPointerUp(PointerEvent pointer) => CancelAllCalls();

    public void OnPointerExit(PointerEvent pointer) => CancelAllCalls();
}
