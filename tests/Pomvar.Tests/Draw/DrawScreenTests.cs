using SkiaSharp;

namespace Pomvar.Tests;

public sealed class DrawScreenTests : AppTest
{
    private static BaseScreen Current => ScreenManager.Instance.CurrentScreen!;

    [AppFact]
    public void Escape_leads_home_and_not_to_the_stale_screen_that_the_show_was_opened_from()
    {
        BootGame();
        JumpToShow(PrepareShow(), 20);
        ScreenManager.Instance.ShowScreen(ScreenType.CongratulationScreen, forced: true);
        Frames(2);
        EnterShow();

        Press(Key.Escape);

        UntilShown<HomeScreen>();
    }

    // At 20 s a drawn ball holds still in its glory, while its halo breathes and its sparkles fly. The chat's lines, the bucket's
    // slots and the played grids, which change in nearly every picture, list only their own layers anew.
    [AppTheory]
    [InlineData(5.8f)]
    [InlineData(20f)]
    public void A_show_drawn_change_by_change_looks_the_same_as_drawn_whole(float startTime)
    {
        OpenShow(new TestDrawSettings { StartTime = startTime, RanksToWin = [9], NbGrids = 20, LiveSimulationEnable = true });
        using var window = new KeptWindow();
        window.Run(seconds: 1);
        var (pictures, whole) = (window.Pictures, WholeListings);

        window.Run(seconds: 4);

        Assert.InRange(window.Pixels, 1, window.Pictures * window.Size * 3 / 4);
        Assert.InRange(WholeListings - whole, 0, (window.Pictures - pictures) * 0.4);
    }

    [AppFact]
    public void While_the_balls_mix_most_pictures_leave_the_searchlights_be_and_still_look_as_drawn_whole()
    {
        OpenShow(new TestDrawSettings { StartTime = 30, NbGrids = 20 });
        using var window = new KeptWindow();

        window.Run(seconds: 2);

        // A picture in three draws the searchlights too, and with them half the window.
        Assert.InRange(window.Pictures, 2 * 55, 2 * 61);
        Assert.InRange(window.Pixels / window.Pictures, 1, window.Size / 2);
    }

    [AppFact]
    public void While_the_balls_mix_a_picture_calls_the_canvas_a_few_hundred_times_and_not_for_each_slice_of_the_searchlights()
    {
        OpenShow(new TestDrawSettings { StartTime = 30, NbGrids = 20 });
        using var window = new KeptWindow();

        window.Run(seconds: 2);

        // Each slice of a beam once clipped, drawn and restored, and every piece of the machine was drawn in every patch.
        Assert.InRange(window.Operations / window.Pictures, 1, 600);
    }

    [AppFact]
    public void While_the_balls_mix_the_searchlights_are_drawn_again_only_where_they_sway_and_between_their_steps_in_one_call_as_each_ball_is()
    {
        OpenShow(new TestDrawSettings { StartTime = 30, NbGrids = 20 });
        using (var settling = new KeptWindow(checks: false))
        {
            settling.Run(seconds: 1);
        }

        using var window = new KeptWindow();
        window.Run(seconds: 2);

        // A step of the beams draws them and the drum again, not the whole machine; the pictures between copy the beams' pixels.
        // Drawing the whole machine at a step came to 258,000 pixels or more here and some 370 calls a picture; drawing the bands
        // where the beams sway, 196,000 to 220,000, a little more when something else in the show changes in the same picture;
        // their edges alone, some 186,000. Copying the beams part by part came to some 285 calls a picture, and in one call to some
        // 245. Painting the cached beams anew in those bands, sixteen to a graphic, comes to some 86,000 pixels a step; four to a
        // graphic came to 71,000, but the room after a draw then drew 50,800 pixels a picture where sixteen draw 47,900, for its
        // panel cuts the bands into more patches; the edges alone came to 57,000 or less, and the room to 43,300. A ball facing
        // the front, with its spot in a picture of its own, took two copies: some 242 calls a picture and more, where one copy a
        // ball comes to some 218 to 225, and up to 234 when the whole suite runs on a busy machine. A ball that comes to rest
        // in the picture of a step paints its kept pixels once, some 16,000 more. With an object for each ball and light of the
        // drum, the patches of their old and new places are joined into a few that overlap: the largest change came to some
        // 233,000 to 239,000 pixels, where the drum drawn whole as one graphic came to 201,000 to 206,000.
        Assert.InRange(window.LargestChange, 1, window.Size * 53 / 100);
        Assert.InRange(window.LargestCacheChange, 1, window.Size * 22 / 100);
        Assert.InRange(window.Operations / window.Pictures, 1, 240);
    }

    // On its ground of sky the machine's lights paint every pixel of the machine, as an opaque layer: what lies beneath it, where
    // the drum turns in every picture, is not drawn. A sky set a pixel off shows along the rays and the edges of the cabinet, and
    // a layer wider than the machine shows there unpainted.
    [AppFact]
    public void The_machine_on_its_ground_of_sky_looks_as_over_the_screens_sky_and_nothing_beneath_it_is_drawn()
    {
        OpenShow(new TestDrawSettings { StartTime = 30, NbGrids = 20 });
        Advance(1);
        var (rig, beneath) = (Scene.Find<MachineRig>()!, new Beneath());
        beneath.Sized(200).Object.SetParent(Scene.Find<MachineView>()!.Object.Parent);
        beneath.Object.MoveFirst();
        var ground = rig.Ground;
        using (var window = new KeptWindow(checks: false))
        {
            window.Run(seconds: 0.5);
        }

        var drawnOnGround = beneath.Drawn;
        using var onGround = SKBitmap.Decode(Screenshot("machine on its ground", width: 513));
        rig.Ground = null;
        using var over = SKBitmap.Decode(Screenshot("machine over the sky", width: 513));
        using (var window = new KeptWindow(checks: false))
        {
            window.Run(seconds: 0.5);
        }

        rig.Ground = ground;

        var differences = from y in Enumerable.Range(0, over.Height)
                          from x in Enumerable.Range(0, over.Width)
                          let one = onGround.GetPixel(x, y)
                          let other = over.GetPixel(x, y)
                          from channel in new[] { one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue }
                          select Math.Abs(channel);
        Assert.NotNull(ground);
        Assert.InRange(differences.Max(), 0, 2);
        Assert.Equal(0, drawnOnGround);
        Assert.InRange(beneath.Drawn, 25, 35);
    }

    // Its body and face are a cached layer, painted once and then copied while its halo breathes. Under a fade a hair short of
    // opaque, which is painted as the same bytes, the layer is drawn straight, as a faded one is: stretched anew at each picture.
    // The body and face come to some 34,000 pixels a picture. The machine's lights behind it, a cached layer that steps twenty
    // times a second, are drawn as they stand, so that only the ball's pixels count.
    [AppFact]
    public void A_ball_held_in_its_glory_is_copied_from_its_kept_pixels_and_looks_as_if_stretched_anew()
    {
        OpenShow(new TestDrawSettings { StartTime = 20, RanksToWin = [9], NbGrids = 20, LiveSimulationEnable = true });
        Advance(0.4);
        Scene.Root.GetAllInChildren<Layer>().Single(layer => layer.Object.Name == "Lights").Cached = false;
        var ball = Scene.Root.GetAllInChildren<BallRenderer>().Single(renderer => renderer.Frame is { Width: BallFrames.ShownWidth });
        using var window = new KeptWindow(checks: false);
        window.Run(seconds: 0.1);
        var (stretched, pictures, cached) = (window.Stretched, window.Pictures, window.CachePainted);
        window.Run(seconds: 0.2);
        var kept = (window.Stretched - stretched) / (window.Pictures - pictures);
        Assert.InRange(cached, 1, window.Size);
        Assert.Equal(cached, window.CachePainted);

        var fade = ball.Body.Object.Add(new OpacityGroup { Alpha = 0.9999f });
        (stretched, pictures, cached) = (window.Stretched, window.Pictures, window.CachePainted);
        window.Run(seconds: 0.2);
        var anew = (window.Stretched - stretched) / (window.Pictures - pictures);
        Assert.Equal(cached, window.CachePainted);
        using var asDrawn = SKBitmap.Decode(Screenshot("ball stretched anew", width: 513));
        fade.Alpha = 1;
        using var asKept = SKBitmap.Decode(Screenshot("ball copied from its kept pixels", width: 513));

        Assert.Equal(BallFrames.ShownWidth, ball.Frame?.Width);
        Assert.Equal(asDrawn.Bytes, asKept.Bytes);
        Assert.InRange(kept, 1, anew - 25_000);
    }

    [AppTheory]
    [InlineData(-10, -3)]
    [InlineData(30, 30)]
    public void The_music_starts_once_where_the_show_stands_and_ends_with_the_screen(double second, float start)
    {
        List<float> starts = [];
        Audio.Played += name => starts.AddRange(name == Sounds.DrawBronze ? [RunningShow.CurrentTime] : []);
        OpenShow(second);
        Advance(9);
        Assert.InRange(Assert.Single(starts), start, start + 0.3f);
        Assert.Equal(1, Preferences.GetInt(DrawScreen.UserHasWatchedALiveKey));

        Click("Home");
        Assert.False(Audio.IsPlaying(Sounds.DrawBronze));
    }

    [AppTheory]
    [InlineData(20, 2, ScreenType.DrawScreen, true)]
    [InlineData(20, 30, ScreenType.DrawScreen, false)]
    [InlineData(20, 150, ScreenType.HomeScreen, false)]
    [InlineData(-15, 5, ScreenType.DrawScreen, true)]
    [InlineData(-15, 200, ScreenType.HomeScreen, false)]
    public void After_an_absence_the_show_goes_on_or_starts_anew_or_is_left(int leftAt, int seconds, ScreenType shown, bool isSameVisit)
    {
        var screen = OpenShow(leftAt);
        Minimise();
        Jump(TimeSpan.FromSeconds(seconds));
        Restore();
        Advance(1);
        Assert.Equal((shown, isSameVisit), (Current.Type, Current == screen));
    }

    [AppTheory]
    [InlineData(1, ScreenType.HomeScreen)]
    [InlineData(5, ScreenType.DrawScreen)]
    public void A_stalled_clip_ends_a_visit_that_has_just_begun_and_restarts_a_longer_one(double seconds, ScreenType shown)
    {
        if (shown == ScreenType.HomeScreen)
        {
            ExpectError("draw_video_time_inconsistent");
        }

        var screen = OpenShow(1);
        Advance(seconds);
        screen.GetInChildren<MachineView>()!.GetInChildren<VideoSurface>()!.Player!.Pause();
        Frames(9);
        Assert.Same(screen, Current);
        Frames(3);

        Assert.NotSame(screen, Current);
        Assert.Equal((shown, shown == ScreenType.HomeScreen), (Current.Type, Scene.Find<ErrorPopup>() is not null));
    }

    [AppFact]
    public void A_show_opened_a_moment_before_the_live_window_waits_for_its_start()
    {
        // As from a reminder clicked as the live room opens, by a clock a second behind the backend's.
        OpenShow(-AppSettings.PreLiveDuration - 1);
        Advance(AppSettings.PreLiveDuration + 3);
        Assert.True(RunningShow.IsDrawLoaded());
        Assert.Null(Scene.Find<ErrorPopup>());
    }

    [AppFact]
    public void A_finished_show_gives_way_to_the_next_draw_once_that_is_live()
    {
        var screen = OpenShow(100);
        Advance(25);
        var next = GridManager.GetOpenDraw(DrawType.bronzejackpot)!;
        JumpToShow(next, second: -23);
        Assert.Same(screen, Current);

        Advance(5);
        Assert.Equal(next.Id, RunningShow.GetDraw()!.Id);
    }

    /// <summary>Draws nothing, and counts the pictures that drew it.</summary>
    private sealed class Beneath : Graphic
    {
        public int Drawn { get; private set; }

        protected override void Draw(Painter painter, Rect rect) => Drawn++;
    }
}
