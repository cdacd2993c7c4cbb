namespace Pomvar;

/// <summary>Dims the screen while any drop-down is open, and folds them when it is tapped.</summary>
public sealed class DropDownOverlay : Component
{
    private int openedDropDownCounter;
    private bool overlayIsDisplayed;

    public FadeTransition TransitionFade { get; set; } = null!;

    /// <summary>Covers the screen, and catches taps only while the overlay is shown.</summary>
    public Button CancelRaycast { get; set; } = null!;

    public IReadOnlyList<DropDown> DropDowns { get; set; } = [];

    public void OnClickOverlay()
    {
        if (overlayIsDisplayed)
        {
            // Hidden first, so that the close events only bring the count down.
            Display(false);
            foreach (var dropDown in DropDowns)
            {
                dropDown.Close();
            }
        }
    }

    protected override void Wake() => CancelRaycast.Enabled = false;

    protected override void OnEnable()
    {
        DropDown.OnDropDownOpened += OnOpened;
        DropDown.OnDropDownClosed += OnClosed;
    }

    protected override void OnDisable()
    {
        DropDown.OnDropDownOpened -= OnOpened;
        DropDown.OnDropDownClosed -= OnClosed;
    }

    private void OnOpened(DropDown dropDown) => Count(+1);

    private void OnClosed(DropDown dropDown) => Count(-1);

    private void Count(int change)
    {
        openedDropDownCounter += change;
        if (overlayIsDisplayed ? openedDropDownCounter == 0 : openedDropDownCounter > 0)
        {
            Display(!overlayIsDisplayed);
        }
    }

    private void Display(bool isDisplayed)
    {
        CancelRaycast.Enabled = overlayIsDisplayed = isDisplayed;
        if (isDisplayed)
        {
            TransitionFade.TransitionIn();
        }
        else
        {
            TransitionFade.TransitionOut();
        }
    }
}
