/*
 * Decides for one page of the album whether to load its picture or play its video. Refresh
 * compares the page's index with the carousel's selection, and is run by Begin, by a press and by
 * each change of selection. A press first marks the page as touched, which lets its neighbours
 * load before a drag shows them.
 */
using Ostrell.Cache;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>A page of a <see cref="WinnerCarousel"/>. It loads once it is selected, or once a touch may drag it into view.</summary>
public sealed class WinnerCarouselItem : Component, IPressHandler
{
    public const float Side = Viewport.Width - (2 * Theme.Margin);

    private ImageLoader imageLoader = null!;
    private VideoPlayer videoLoader = null!;

    /// <summary>
    /// The surface is built after the player that it is given. The clear picture covers the square
    /// to catch presses for OnPointerDown.
    /// </summary>
    public static Template<WinnerCarouselItem> Template { get; } = new(item => Ui.Group(
            item.imageLoader = Ui.RemotePicture(Theme.CardRadius).Configure(loader => loader.DecodesInBackground = true).Inactive(),
            item.videoLoader = new VideoPlayer { IsLooping = true }.Inactive(),
            new VideoSurface { Player = item.videoLoader })
        .Sized(Side)
        .Having(new Picture { Color = Color.Clear, CatchesTaps = true }));

    public bool HasBeenTouched { get; private set; }

    /// <summary>
    /// Refresh reads this, so it must be set before Begin runs.
    /// </summary>
    public WinnerCarouselItemData Data { get; set; } = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Set before the refresh, since the neighbours check this mark to decide whether they are
        // needed.
        HasBeenTouched = true;
        Data.WinnerCarousel.RefreshItems();
    }

    public void Refresh()
    {
        var (carousel, index) = (Data.WinnerCarousel, Data.IndexInCarousel);
        var selected = carousel.GetCurrentSelectedIndex();
        // Wraps at the start: with four pages, selecting 0 gives 3, and selecting 2 gives 1.
        var before = (selected == 0 ? carousel.GetItemsNumber() : selected) - 1;
        // The selected page is always needed; the next one and the one before only once the
        // selected page has been touched.
        var isNeeded = index == selected || ((index == selected + 1 || index == before) && carousel.ItemHasBeenTouch(selected));
        if (Data.MediaType == MediaType.Video)
        {
            RefreshVideo(isNeeded, isSelected: index == selected);
        }
        else if (isNeeded)
        {
            // A picture that is no longer needed stays as it is, so going back to it finds it in
            // place.
            imageLoader.SetActive(true);
            imageLoader.SetUrl(Data.ImageUrl);
        }
    }

    protected override void Begin() => Refresh();

    private void RefreshVideo(bool isNeeded, bool isSelected)
    {
        // A neighbour's player is activated ahead of time but stays paused, and its address is
        // opened only once the page is selected.
        if (isNeeded)
        {
            videoLoader.SetActive(true);
        }

        if (isSelected)
        {
            PlayVideo();
        }
        else
        {
            // Stops a video that the player has moved away from; AutoPlay goes off too, and
            // PlayVideo turns it on again.
            videoLoader.Pause();
            videoLoader.AutoPlay = false;
        }
    }

    private void PlayVideo()
    {
        // The address comes from the server, and the player would as well open a file of this machine.
        if (!Data.VideoUrl.TryParseWebUrl(out var address))
        {
            Log.Warning("WinnerCarouselItem - PlayVideo() the video's address is not a web address");
            return;
        }

        // A null position is taken to mean that nothing is open yet, so returning to a page plays
        // the video on without opening it again.
        if (videoLoader.PositionMs is null)
        {
            videoLoader.Open(address.AbsoluteUri);
        }

        videoLoader.AutoPlay = true;
        videoLoader.Play();
    }
}
