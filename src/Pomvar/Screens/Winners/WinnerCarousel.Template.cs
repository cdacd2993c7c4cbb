/*
 * Lays the album over the screen with a close button and a pager, and keeps the pager in step with
 * the selected page. ShowPosition is called from RefreshItems, which runs on each change of
 * selection.
 */
namespace Pomvar;

public sealed partial class WinnerCarousel
{
    private Label positionText = null!;
    private Button previousButton = null!;
    private Button nextButton = null!;

    /// <summary>
    /// The scroll rect is created first because Pager, later in the same group, binds its buttons
    /// to that instance. The back key closes the album as the close button does.
    /// </summary>
    public static Template<WinnerCarousel> Template { get; } = new(album => Ui.CelebrationOverlay(Ui.Group(
            album.MagneticScrollRect = new(),
            Ui.IconButton(Icon.Close, "Close", album.CloseCarousel).Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            album.Pager().Fit().CenterOn(Anchor.Center, 0, -(WinnerCarouselItem.Side / 2) - Theme.Target)))
        .Having(new BackButtonHandler(album.CloseCarousel)));

    private Stack Pager() => Ui.Row(
        previousButton = Ui.IconButton(Icon.ChevronLeft, "Previous", MagneticScrollRect.ScrollBackward, glyphSize: 80),
        positionText = Ui.Figure().Wide(180),
        nextButton = Ui.IconButton(Icon.ChevronRight, "Next", MagneticScrollRect.ScrollForward, glyphSize: 80));

    private void ShowPosition()
    {
        // The index counts from zero: of three pages, index 0 reads "1 / 3" with Previous off, and
        // index 2 reads "3 / 3" with Next off.
        var index = GetCurrentSelectedIndex();
        positionText.Text = $"{index + 1} / {items.Count}";
        (previousButton.Interactable, nextButton.Interactable) = (index > 0, index < items.Count - 1);
    }
}
