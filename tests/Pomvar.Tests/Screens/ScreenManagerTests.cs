/*
 * Checks how ScreenManager moves between screens: the way back, refusals, the life of a screen,
 * its ticks and swipes, quitting, and the notice of a live draw. Most tests run on a bare stage
 * with blank screens, so that navigation is seen without the real screens' behaviour. Visit and
 * Back make the moves and let frames pass, because a navigation takes effect over a frame.
 * SpyScreen stands in for the store and writes its events into heard, which tests compare with the
 * expected story.
 */
namespace Pomvar.Tests;

public sealed class ScreenManagerTests : AppTest
{
    /// <summary>
    /// Static, so the record outlives a spy that is destroyed and built again.
    /// </summary>
    private static readonly List<string> heard = [];

    private static ScreenManager Manager => ScreenManager.Instance;

    [AppFact]
    public void The_back_key_retraces_the_way_but_never_returns_to_a_draw()
    {
        StartStage();
        UseBlankScreens();
        WaiveEntryRules();

        Visit(ScreenType.PickScreen, ScreenType.CongratulationScreen);
        // The third Back finds nothing before the home screen and stays there.
        Assert.Equal([ScreenType.PickScreen, ScreenType.HomeScreen, ScreenType.HomeScreen], [Back(), Back(), Back()]);

        Visit(ScreenType.DrawScreen, ScreenType.StoreScreen, ScreenType.SupplierScreen);
        // The draw was shown before the store, but Back passes over it and lands on home.
        Assert.Equal([ScreenType.StoreScreen, ScreenType.HomeScreen], [Back(), Back()]);

        Visit(ScreenType.StoreScreen, ScreenType.MyPrizesScreen);
        // This setting overrules the history, which would lead to the store.
        Manager.CurrentScreen!.BackBehaviour = ScreenBackBehaviour.HomeScreen;
        Assert.Equal(ScreenType.HomeScreen, Back());
    }

    [AppFact]
    public void A_navigation_is_refused_during_another_by_a_hook_unless_forced_and_without_a_template()
    {
        StartStage();
        UseBlankScreens();
        Manager.SetScreenNavigationHook(ScreenType.PickScreen, parameters => parameters?["origin"] is "friend");
        Manager.Screens.RemoveAll(template => template.Type == ScreenType.SponsorScreen);

        Assert.False(Manager.ShowScreen(ScreenType.SponsorScreen));
        Assert.False(Manager.ShowScreen(ScreenType.PickScreen));
        Assert.True(Manager.ShowScreen(ScreenType.PickScreen, parameters: new() { ["origin"] = "friend" }));
        // Still in the frame of the navigation above, so even a forced one is refused. One frame
        // later a forced visit passes, although the hook would refuse it without the origin.
        Assert.False(Manager.ShowScreen(ScreenType.StoreScreen, forced: true));
        Frames(1);
        Assert.True(Manager.ShowScreen(ScreenType.PickScreen, forced: true));
        Frames(1);

        Assert.True(Logged("TrackPageview() Screen/PickScreen/Show [origin, friend]"));
        Visit(ScreenType.StoreScreen);
        // The pick screen came before the store, but its hook still refuses a visit without the
        // origin, and Back ends on home.
        Assert.Equal(ScreenType.HomeScreen, Back());
    }

    /// <summary>
    /// The preload gives the first awake, the restart the first exit and the visit to the pick
    /// screen the second. With destroyOnExit each exit is followed by a new awake. The restart
    /// keeps "a", while the later visit brings no parameters and reads "none".
    /// </summary>
    [AppTheory]
    [InlineData(true, "awake, start a, exit a, awake, start a, exit a, awake, start none")]
    [InlineData(false, "awake, start a, exit a, start a, exit a, start none")]
    public void A_screen_starts_once_for_each_showing_and_keeps_its_parameters_only_over_a_restart(bool destroyOnExit, string story)
    {
        StartWithSpy(destroyOnExit);
        Manager.PreloadScreen(ScreenType.StoreScreen);
        Frames(2);

        Manager.ShowScreen(ScreenType.StoreScreen, parameters: new() { ["origin"] = "a" });
        // A preloaded screen is ready, so the navigation is over within the call.
        Assert.False(ScreenManager.IsNavigating);
        Frames(1);
        Manager.CurrentScreen!.Restart();
        Frames(1);
        Visit(ScreenType.PickScreen, ScreenType.StoreScreen);

        // Ticks depend on the clock and not on navigation, so they are left out of the story.
        Assert.Equal(story, string.Join(", ", heard.Where(line => line != "tick")));
        // Screens that were left must have given up their back handlers.
        Assert.Single(BackButtonHandler.Handlers);
    }

    [AppFact]
    public void A_preloaded_screen_that_leaves_as_it_starts_does_not_start_again()
    {
        StartWithSpy(destroyOnExit: true);
        Manager.PreloadScreen(ScreenType.StoreScreen);

        // This origin makes the spy navigate away inside OnStart, while its own showing is still
        // in progress.
        Manager.ShowScreen(ScreenType.StoreScreen, parameters: new() { ["origin"] = "leave" });
        Frames(2);

        Assert.Equal(["awake", "start leave", "exit leave"], heard);
        Assert.Equal(ScreenType.PickScreen, Manager.CurrentScreen!.Type);
    }

    [AppFact]
    public void The_tick_falls_on_the_half_second_and_swipes_reach_the_screen()
    {
        // Shifts the start away from a whole second, so ticks counted from the screen's start
        // would miss the half second.
        Advance(0.8);
        StartWithSpy(destroyOnExit: true);
        Visit(ScreenType.StoreScreen);
        var moments = new List<int>();
        Manager.OnTick += () => moments.Add(Clock.Now.Millisecond);

        Advance(3);
        Drag(new Vector2(900, 900), by: new(-600, 0));

        Assert.Equal(3, heard.Count(line => line == "tick"));
        // The range leaves room for the length of a frame, as a tick can come only with one.
        Assert.All(moments, millisecond => Assert.InRange(millisecond, 499, 520));
        Assert.Single(heard, "swipe");
    }

    [AppFact]
    public void The_game_quits_only_when_the_player_confirms()
    {
        StartStage();
        Manager.CurrentScreen!.BackBehaviour = ScreenBackBehaviour.Exit;

        Back();
        Assert.True(Sees("quit"));
        // With the question open, Back closes it and counts as a no.
        Back();
        Assert.False(Sees("quit") || App.IsQuitRequested);

        Back();
        Click("Yes");
        Until(() => App.IsQuitRequested, seconds: 1);
    }

    [AppFact]
    public void A_started_draw_with_the_players_grids_is_announced_unless_the_screen_shows_it()
    {
        BootGame();
        UseBlankScreens();
        var draw = GridManager.GetOpenDraw(DrawType.bronzejackpot)!;
        Assert.True(Answer<bool>(done => GridManager.Instance.AddUserGrid([Grid.Random()], draw.Type, draw.Id, "F", done)));
        // The grid may have gone into the draw already. If it is still waiting it has to be moved,
        // since the notice concerns grids that take part.
        if (GridManager.Instance.GetNbTempGrids(draw.Type) > 0)
        {
            Assert.True(Answer<bool>(done => GridManager.Instance.MoveUserGrid(draw.Type, done, askConfirmation: false)));
        }

        Visit(ScreenType.StoreScreen);
        // The draws are loaded again shortly before the start, and the second jump then covers the
        // delay that is left.
        Jump(draw.GetStartDelay() - TimeSpan.FromSeconds(30));
        Answer<bool>(done => DrawManager.Instance.Load(done, forceRefresh: true));
        Advance(1);
        Jump(draw.GetStartDelay());
        Advance(2);
        // A second notice by hand next to the one that came by itself: the numbers 0 and 1 tell
        // them apart.
        Manager.ShowLiveNotification(draw);
        var toasts = Scene.Root.GetAllInChildren<LiveNotification>();
        Assert.Equal([(draw.Id, 0, 7f), (draw.Id, 1, 7f)],
            toasts.Select(toast => (toast.Draw.Id, toast.NotificationId, toast.AutoHideDelay)));

        Visit(ScreenType.MyGridsScreen);
        Advance(1);
        Assert.NotNull(Scene.Find<LiveNotification>());
        // The notice outlasts a visit to another screen and goes when the draw itself is on view.
        Visit(ScreenType.DrawScreen);
        Advance(1);
        Assert.Null(Scene.Find<LiveNotification>());
    }

    private static void StartWithSpy(bool destroyOnExit)
    {
        StartStage();
        UseBlankScreens();
        WaiveEntryRules();
        var spy = new ScreenTemplate<SpyScreen>(ScreenType.StoreScreen, _ => Ui.Screen()) { DestroyOnExit = destroyOnExit };
        // Placed first, so that a search from the front of the list meets the spy before another
        // template for the store.
        Manager.Screens.Insert(0, spy);
    }

    private static void Visit(params ScreenType[] screens)
    {
        foreach (var screen in screens)
        {
            Assert.True(Manager.ShowScreen(screen));
            // Without this frame the next navigation would be refused, as the previous one would
            // still be running.
            Frames(1);
        }
    }

    private static ScreenType Back()
    {
        Press(Key.Escape);
        Advance(0.3);
        return Manager.CurrentScreen!.Type;
    }

    private sealed class SpyScreen : BaseScreen
    {
        /// <summary>
        /// Read at each event, so the exit line also shows that the parameters last until the
        /// screen has gone.
        /// </summary>
        private string Origin => GetParameter("origin", "none");

        public override void OnSwipeLeft() => heard.Add("swipe");

        protected override void OnAwake() => heard.Add("awake");

        protected override void OnStart()
        {
            heard.Add($"start {Origin}");
            if (Origin == "leave")
            {
                NavigateTo("pickscreen");
            }
        }

        protected override void OnTick() => heard.Add("tick");

        protected override void OnExit() => heard.Add($"exit {Origin}");
    }
}
