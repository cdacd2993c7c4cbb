/*
 * Fills a carousel with pictures and videos and keeps the close button at the corner of the item
 * shown. Each Set method runs Prepare, which shows the viewer and may clear it, then adds items,
 * then calls Finish, which lays out the pages only if openOnEnd is set; a caller can thus fill in
 * several calls and open with the last. After that, page changes reach OnItemChanged, which shows
 * one item and starts its video over if it was seen before. OnClose empties the viewer and forgets
 * the mode.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>A full-screen viewer that pages through remote pictures, videos, or pictures followed by videos.</summary>
public sealed partial class CarouselImages : Component
{
    private const string ImageMode = "image";
    private const string VideoMode = "video";
    private const string MixedMode = "Images&Videos";
    private const float VideoCloseInset = 100;

    private readonly HashSet<SceneObject> alreadyDisplayedVideos = [];
    private Carousel carousel = null!;
    private SceneObject buttonClose = null!;
    private Picture closePicture = null!;
    private Vector2 defaultAnchoredPosition;
    /// <summary>
    /// The index of the first video in mixed mode: with 2 pictures and 3 videos it is 2, so pages 0
    /// and 1 are pictures and 2 to 4 videos.
    /// </summary>
    private int separateIndex = -1;
    private string? mode;

    public void SetImages(string[] images, bool removeItems, bool openOnEnd)
    {
        Prepare(ImageMode, removeItems);
        AddPictures(images);
        Finish(openOnEnd);
    }

    public void SetVideos(string[] videos, bool removeItems, bool openOnEnd)
    {
        Prepare(VideoMode, removeItems);
        AddVideos(videos);
        Finish(openOnEnd);
    }

    public void SetImageAndVideo(string[]? images, string[]? videos, bool removeItems, bool openOnEnd)
    {
        if (images is null || videos is null || images.Length + videos.Length == 0)
        {
            return;
        }

        // The old items go whenever the caller asks, videos or not: kept in front of the new pictures, they would be
        // counted among the pictures, and the viewer would treat a kept video as a picture and a new picture as a video.
        (mode, separateIndex) = (MixedMode, images.Length);
        // The mode is already set above, so Prepare keeps it, even if an earlier fill had chosen
        // another.
        Prepare(MixedMode, removeItems);
        var pictures = AddPictures(images);
        if (videos.Length > 0)
        {
            AddVideos(videos);
            // Each picture moves to the very front, so they go in reverse to end up in order: for
            // A and B, B moves first, then A, which leaves A, B and then the videos.
            pictures.Reverse();
            pictures.ForEach(static picture => picture.MoveFirst());
        }

        // AddPictures left the picture look on the button, and without videos nothing else has
        // replaced it.
        DressCloseButton(Art.CloseVideo, scale: 1);
        Finish(openOnEnd);
    }

    public void Show() => SetActive(true);

    public void OnClose()
    {
        carousel.RemoveItems();
        alreadyDisplayedVideos.Clear();
        SetActive(false);
        // Prepare sets a mode only when there is none, so the next fill can choose its own.
        mode = null;
    }

    public void OnItemChanged(int index)
    {
        carousel.HideItems();
        if (carousel.GetItem(index) is not { } item)
        {
            return;
        }

        item.SetActive(true);
        buttonClose.AnchoredPosition = defaultAnchoredPosition;
        if (mode == MixedMode && index < separateIndex && item.Find("Image") is { } picture)
        {
            // Half the scaled size is the corner seen from the centre: a picture of 900 by 600 at
            // scale 1 and a button picture of 100 give (350, 200).
            buttonClose.AnchoredPosition = (picture.Size * picture.LocalScale / 2) - closePicture.Object.Size;
        }
        else if (mode is VideoMode or MixedMode)
        {
            // Played before it is added to the set; the other way round, a new video would be
            // rewound on its first showing.
            PlayVideo(item);
            alreadyDisplayedVideos.Add(item);
        }
    }

    /// <summary>A video that was shown before starts over; a new one is already playing by itself.</summary>
    public void PlayVideo(SceneObject item)
    {
        if (PlayerOf(item) is not { } player)
        {
            return;
        }

        if (alreadyDisplayedVideos.Contains(item))
        {
            player.Rewind();
            player.Play();
        }

        UpdateCloseButtonPosition(player);
    }

    /// <summary>
    /// For a player of 900 by 500 this gives (450 - 100, 250 - 100), which is (350, 150).
    /// </summary>
    public void UpdateCloseButtonPosition(VideoPlayer player) =>
        buttonClose.AnchoredPosition = (player.Object.SizeDelta / 2) - new Vector2(VideoCloseInset);

    public void HandleMediaPlayerEvent(VideoPlayer player, MediaEvent eventType, MediaError errorCode)
    {
        Log.Info($"CarouselImages - HandleMediaPlayerEvent() eventType={eventType}");
        if (eventType == MediaEvent.FirstFrameReady)
        {
            UpdateCloseButtonPosition(player);
        }
        else if (eventType == MediaEvent.Started)
        {
            player.Object.Parent?.Find("LoadingText")?.SetActive(false);
        }
    }

    /// <summary>
    /// Read before any item moves the button; AddPictures and OnItemChanged return to this place.
    /// </summary>
    protected override void Wake() => defaultAnchoredPosition = buttonClose.AnchoredPosition;

    protected override void Begin() => carousel.OnItemChanged += OnItemChanged;

    private static VideoPlayer? PlayerOf(SceneObject item) => item.Find("Video")?.Get<VideoPlayer>();

    private void Prepare(string firstMode, bool removeItems)
    {
        mode ??= firstMode;
        Show();
        if (removeItems)
        {
            carousel.RemoveItems();
        }
    }

    private List<SceneObject> AddPictures(string[] urls)
    {
        DressCloseButton(Art.CloseImage, scale: 3);
        buttonClose.AnchoredPosition = defaultAnchoredPosition;
        return [.. urls.Select(AddPicture)];
    }

    private SceneObject AddPicture(string url)
    {
        var item = carousel.AddItem()!;
        item.GetInChildren<ImageLoader>()!.SetUrl(url);
        item.Find("Video")!.Destroy();
        return item;
    }

    private void AddVideos(string[] urls)
    {
        DressCloseButton(Art.CloseVideo, scale: 1);
        // The tap area beside the pager no longer closes the viewer; the close button and the back
        // handler still do.
        Object.Find("Button")!.SetActive(false);
        foreach (var url in urls)
        {
            var item = carousel.AddItem()!;
            item.Find("Image")!.Destroy();
            item.Find("LoadingText")!.SetActive(true);
            var player = PlayerOf(item)!;
            player.Object.LocalScale = Vector2.One;
            // Subscribed before Open, so that no event of the loading is missed.
            player.EventRaised += HandleMediaPlayerEvent;
            player.Open(url, autoPlay: true);
        }
    }

    private void Finish(bool openOnEnd)
    {
        if (openOnEnd)
        {
            carousel.InitializeAtEndOfFrame();
        }
    }

    private void DressCloseButton(Sprite look, float scale) => (closePicture.Sprite, closePicture.Object.LocalScale) = (look, new(scale));
}
