/*
 * Holds the pages of an album and tells them when to reconsider what they load. SetUp adds the
 * pages, and each change of selection or press on a page runs RefreshItems. Every page then asks
 * back for the selected index, the page count and the touched state.
 */
namespace Pomvar;

/// <summary>A winner's pictures and then their videos, one at a time, over the whole screen.</summary>
public sealed partial class WinnerCarousel : Component
{
    private readonly List<WinnerCarouselItem> items = [];

    public SnapCarousel MagneticScrollRect { get; private set; } = null!;

    public void SetUp(List<string> urlsPictures, List<string> urlsVideos)
    {
        // items.Count is read before the new page is added, so it equals the page's own index: two
        // pictures and a video get 0, 1 and 2.
        urlsPictures.ForEach(url => AddItem(new(MediaType.Picture, items.Count, this) { ImageUrl = url }));
        urlsVideos.ForEach(url => AddItem(new(MediaType.Video, items.Count, this) { VideoUrl = url }));
    }

    public void CloseCarousel() => Object.Destroy();

    public int GetCurrentSelectedIndex() => MagneticScrollRect.SelectedIndex;

    public int GetItemsNumber() => items.Count;

    /// <summary>
    /// An index outside the list yields null and so counts as untouched.
    /// </summary>
    public bool ItemHasBeenTouch(int index) => items.ElementAtOrDefault(index) is { HasBeenTouched: true };

    public void RefreshItems()
    {
        // All pages are refreshed, because a new selection also changes what the former page and
        // the neighbours should do.
        items.ForEach(item => item.Refresh());
        ShowPosition();
    }

    protected override void Begin()
    {
        MagneticScrollRect.SelectionDelay = 0;
        MagneticScrollRect.OnSelectionChanged.AddListener(_ => RefreshItems());
    }

    protected override void OnDestroy() => MagneticScrollRect.OnSelectionChanged.RemoveAllListeners();

    private void AddItem(WinnerCarouselItemData data) =>
        items.Add(WinnerCarouselItem.Template.Instantiate(MagneticScrollRect).Configure(item => item.Data = data));
}
