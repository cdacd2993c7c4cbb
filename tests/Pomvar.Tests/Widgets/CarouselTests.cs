/*
 * Tests paging from the snapping scroll view up to the viewer of pictures and videos, and the
 * swipe detection. Filled builds a carousel inside a pager and collects the announced pages in a
 * list; Viewer makes the full viewer from its template. Input is simulated, and the tests then
 * advance the clock so that the page can settle before its position is read.
 */
using Ostrell.Cache;

namespace Pomvar.Tests;

public sealed class CarouselTests : AppTest
{
    private readonly List<int> announced = [];

    /// <summary>
    /// Speed and length both count: 150 in 12 frames turns the page, but 150 in 30 frames is too
    /// slow and 100 in 4 frames too short. The slow drag of 600 ends nearer to page 2 and goes
    /// there.
    /// </summary>
    [AppTheory]
    [InlineData(1f, -150, 12, 2)]
    [InlineData(1f, 150, 12, 0)]
    [InlineData(1f, -150, 30, 1)]
    [InlineData(1f, -100, 4, 1)]
    [InlineData(1f, -600, 30, 2)]
    [InlineData(0.5f, -150, 12, 2)]
    public void A_flick_turns_one_page_and_a_slow_drag_goes_to_the_nearest(float pageShare, float distance, int frames, int page)
    {
        var carousel = Filled(3, Ui.Pager(pageShare).Configure(pager => pager.StartingPage = 1));

        Drag(new Vector2(700, 1100), new(distance, 0), frames);
        Advance(1.5);

        Assert.Equal(Viewport.Area.Center, carousel.GetItem(page)!.Position);
        // The starting page is announced too, and a drag that falls back to it announces nothing
        // more.
        Assert.Equal(page == 1 ? [1] : [1, page], announced);
    }

    [AppFact]
    public void Arrows_and_the_wheel_turn_pages_and_the_dots_follow()
    {
        // Page 9 does not exist among three, so the pager starts on the last one.
        var pager = Ui.Pager(pageShare: 0.5f).Configure(pager => pager.StartingPage = 9);
        var carousel = Filled(3, pager);
        Assert.Equal([false, false, true], LitDots(pager));
        Assert.False(pager.NextButton!.Object.ActiveSelf);

        Click("Previous");
        Advance(1.5);
        Assert.Equal([false, true, false], LitDots(pager));
        // The page in the middle has full size, and its neighbours on either side are shrunk
        // alike.
        Assert.Equal([0.865f, 1, 0.865f], Enumerable.Range(0, 3).Select(page => MathF.Round(carousel.GetItem(page)!.LocalScale.X, 3)));

        // A turn of 0.6 is not enough to leave the page; the two that follow add to it and lead to
        // page 0.
        Wheel(0.6f);
        Assert.Equal(1, pager.CurrentPage);
        Wheel(0.6f);
        Wheel(1);
        Advance(1.5);
        Assert.Equal([2, 1, 0], announced);
        Assert.False(pager.PrevButton!.Object.ActiveSelf);

        // Initialising again returns to the starting page, whatever page was open.
        carousel.Initialize();
        Assert.Equal([false, false, true], LitDots(pager));
    }

    [AppFact]
    public void A_vertical_view_pages_from_the_top_down()
    {
        var pager = Ui.Pager();
        pager.Get<ScrollView>()!.Configure(view => (view.Horizontal, view.Vertical) = (false, true));
        var carousel = Filled(2, pager);
        // The first page fills the view, so the second has its centre half a view height below the
        // bottom edge, and an upward drag brings it in.
        Assert.Equal(-Viewport.Height / 2, carousel.GetItem(1)!.Position.Y);

        Drag(Viewport.Area.Center, new(0, 200));
        Advance(1.5);

        Assert.Equal(Viewport.Area.Center, carousel.GetItem(1)!.Position);
    }

    [AppFact]
    public void Missing_dots_or_pages_announce_nothing()
    {
        var pager = Ui.Pager();
        var carousel = Filled(0, pager);
        Drag(Viewport.Area.Center, new(-200, 0));
        pager.NextScreen();

        carousel.AddItem();
        // The second page now gets no dot. The mismatch is logged and silences the announcements,
        // but the drag still turns the page.
        carousel.DotTemplate = null;
        carousel.AddItem();
        carousel.Initialize();
        Drag(Viewport.Area.Center, new(-200, 0));
        Advance(1.5);

        Assert.Equal(1, pager.CurrentPage);
        Assert.Empty(announced);
        Assert.True(Logged("Different count of pages and selection icons"));
    }

    [AppFact]
    public void The_viewer_shows_pictures_then_videos_and_restarts_a_video_seen_before()
    {
        using var server = new LoopbackServer().On(LoopbackServer.AnyPath, PictureWidgetTests.Png(40, 40));
        var viewer = Viewer();
        viewer.SetImageAndVideo([server.Url("1"), server.Url("2")], [$"clip:{HelpClip.Name}"], removeItems: true, openOnEnd: true);
        Advance(0.5);
        var items = viewer.GetInChildren<ScrollSnapRect>()!.Container.Children;
        // The videos come after the pictures, and an item with a video has no picture address.
        Assert.Equal([server.Url("1"), server.Url("2"), null], items.Select(item => item.GetInChildren<ImageLoader>()?.GetUrl()));
        Assert.Equal([true, false, false], items.Select(item => item.ActiveSelf));

        Wheel(-1);
        Wheel(-1);
        Advance(4);
        var player = items[2].GetInChildren<VideoPlayer>()!;
        Assert.True(player.PositionMs > 3000);
        Assert.False(Sees("Loading"));

        Click("Previous");
        Advance(1);
        Click("Next");
        Advance(1);
        // One second after the return the clip stands near its first second; had it resumed, it
        // would be beyond the 3,000 checked above.
        Assert.InRange(player.PositionMs!.Value, 500, 1100);

        Click("Close");
        Frames(1);
        Assert.False(viewer.Object.ActiveSelf);
        // The list is the container's own and is not a copy, so it shows that closing removed the
        // items.
        Assert.Empty(items);
    }

    [AppFact]
    public void A_refill_without_videos_drops_the_old_items_and_a_failed_video_keeps_its_loading_text()
    {
        var viewer = Viewer();
        var carousel = viewer.Get<Carousel>()!;
        var item = carousel.ItemTemplate!;
        // Shrinks the video node in each new item, so that the check below proves that the viewer
        // sets its scale back to one.
        carousel.ItemTemplate = () => item().Configure(node => node.Object.Find("Video")!.LocalScale = new(0.5f));
        // No clip is registered under this name, so the video cannot load.
        viewer.SetVideos(["clip:none"], removeItems: false, openOnEnd: true);
        Advance(0.5);
        Assert.True(Sees("Loading"));
        Assert.Equal(Vector2.One, viewer.GetInChildren<VideoPlayer>()!.Object.LocalScale);

        viewer.SetImageAndVideo(["not an address"], [], removeItems: true, openOnEnd: true);
        Advance(0.5);
        // The old item is gone although the new picture's address is of no use.
        Assert.Single(viewer.GetInChildren<ScrollSnapRect>()!.Container.Children);
        Assert.False(Sees("Loading"));

        Press(Key.Escape);
        Assert.False(viewer.Object.ActiveSelf);
    }

    /// <summary>
    /// Fifteen units are a swipe and fourteen are not. With four directions a slope of 29 degrees
    /// is still Right and exactly 45 is Up; with eight, 60 degrees is UpRight.
    /// </summary>
    [AppTheory]
    [InlineData(-200, 0, false, Swipe.Left)]
    [InlineData(200, 110, false, Swipe.Right)]
    [InlineData(200, 200, false, Swipe.Up)]
    [InlineData(100, 173, true, Swipe.UpRight)]
    [InlineData(-60, -200, true, Swipe.Down)]
    [InlineData(15, 0, false, Swipe.Right)]
    [InlineData(14, 0, false, null)]
    public void A_swipe_is_recognised_by_its_length_and_direction(float x, float y, bool eightDirections, Swipe? expected)
    {
        StartModel();
        Scene.Root.GetInChildren<SwipeManager>()!.UseEightDirections = eightDirections;
        Swipe? detected = null;
        SwipeManager.OnSwipeDetected += swipe => detected = swipe;

        Drag(Viewport.Area.Center, new(x, y));
        Frames(1);

        Assert.Equal(expected, detected);
        // The direction lasts for a moment only: a frame later it is None again.
        Assert.True(SwipeManager.IsSwipingDirection(Swipe.None));
    }

    private static IEnumerable<bool> LitDots(ScrollSnapRect pager) =>
        pager.PageSelectionIcons!.GetAllInChildren<Picture>().Select(dot => dot.Sprite == pager.SelectedPage);

    private static CarouselImages Viewer()
    {
        // Texts and clip are registered before the viewer is made, since these tests do not boot
        // the app.
        GameTexts.Register();
        VideoClip.Register(HelpClip.Name, () => new HelpClip());
        return CarouselImages.Template.Instantiate();
    }

    private Carousel Filled(int pages, ScrollSnapRect pager)
    {
        var carousel = Ui.CarouselIn(pager, () => Ui.Box(Theme.Violet).Sized(400));
        // Subscribes before the initialisation, so that the starting page is among those
        // announced.
        carousel.OnItemChanged += announced.Add;
        Scene.Add(pager.Having(carousel));
        for (var page = 0; page < pages; page++)
        {
            carousel.AddItem();
        }

        carousel.InitializeAtEndOfFrame();
        // The initialisation waits for the end of the frame, so the frames have to run before the
        // carousel is used.
        Frames(2);
        return carousel;
    }
}
