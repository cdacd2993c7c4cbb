/*
 * Runs the tutorial hints on small screens built for the purpose, and in the launched game for the
 * tests of drawing cost. A hint's trigger sits in the scene beside its target; it starts when its
 * conditions hold and its delay is over, highlights the target with a canvas of its own, and
 * records its key in the preferences once done. Many steps depend on timing, so the amounts given
 * to Advance and Frames are part of what is tested.
 */
using static Pomvar.ConditionType;

namespace Pomvar.Tests;

public sealed class TutorialTests : WidgetTest
{
    [AppFact]
    public void A_hint_lets_only_its_target_through_and_ends_for_good_when_that_is_used()
    {
        Boot();
        var tracker = RecordingTracker.Register();
        var pressed = new List<string>();
        var (play, other) = (Ui.MainButton("Play", () => pressed.Add("play")), Ui.QuietButton("Other", () => pressed.Add("other")));
        var screen = Place(Ui.Column(other, play, Hints.PlayButton(play)));
        // Aimed before the hint appears, so that the click below lands on the place of the other
        // button while the hint covers it.
        var covered = Aim(other);

        UntilSeen("Start here");
        Click(covered);
        Click(play);
        Assert.Equal(["play"], pressed);
        Assert.Equal(
            ["page Tuto/clickOnPlayButton/Show", "Tuto/clickOnPlayButton/Click"],
            tracker.Calls.Where(call => call.Contains("Tuto/")));
        // The canvas that lifted the button above the hint is gone once the hint has ended.
        Assert.Null(play.Get<Canvas>());

        // Switching the screen off and on gives the trigger a fresh chance to start; the stored
        // key is what must hold it back.
        screen.SetActive(false);
        screen.SetActive(true);
        Advance(1);
        Assert.True(Preferences.HasKey("__tuto__clickOnPlayButton"));
        Assert.False(TutorialTrigger.IsTutorialStarted());
    }

    [AppFact]
    public void Hints_of_one_screen_take_turns_and_the_back_key_closes_one_only_after_a_second()
    {
        Boot();
        GiveGrids(1);
        var (play, slider) = (Ui.MainButton("Play"), SendSlider.Create(() => { }));
        Place(Ui.Column(play, slider.Wide(900), Hints.PlayButton(play), Hints.DragToSend(slider.Button), Hints.Store()));

        UntilSeen("Start here");
        Frames(2);
        // Comes within the first second and must be swallowed: the hint stays, the next one waits,
        // and no popup opens in answer to the key.
        Press(Key.Escape);
        Advance(1);
        Assert.Equal((true, false), (Sees("Start here"), TutorialTrigger.IsTutorialStarted("dragToSend")));
        Assert.Null(ScreenManager.Instance.GetLastPopup());
        Press(Key.Escape);

        UntilSeen("Slide to enter");
        Drag(slider, new(200, 0));
        UntilSeen("Trade them here");
        Advance(1);
        Click("Got it");
        // No trigger stays registered once the three hints have ended.
        Assert.Empty(TutorialTrigger.Triggers);
    }

    [AppFact]
    public void Return_closes_a_hint_as_its_Got_it_does_once_it_may_close()
    {
        Boot();
        var play = Ui.MainButton("Play");
        Place(Ui.Column(play, Hints.PlayButton(play), Hints.Store()));

        foreach (var hint in new[] { "Start here", "Trade them here" })
        {
            UntilSeen(hint);
            Press(Key.Return);
            // The first press comes before the hint may close and has no effect; the same key
            // works a second later.
            Assert.True(Sees(hint));
            Advance(1);
            Press(Key.Return);
            Advance(1);
            Assert.False(Sees(hint));
        }
    }

    [AppFact]
    public void A_scheduled_hint_is_dropped_when_it_is_switched_off_or_its_conditions_have_lapsed()
    {
        Boot();
        var trigger = Place(
            new TutorialTrigger { Key = "late", StartDelay = 2, Conditions = [new(ActiveDrawTypeEqualTo, "BronzeJackpot")] });

        // The trigger is active again when its delay runs out, but the switch-off has already
        // cancelled the start.
        Assert.False(ShowsAfter(() => Blink(trigger)));
        // The condition held when the start was scheduled and fails when it falls due, so it is
        // tested again at the end of the delay.
        Assert.False(ShowsAfter(() => Application.SetActiveDrawType(Silver)));
        Application.SetActiveDrawType(Bronze);
        // Nothing changes this time; the inner check makes sure that the hint has not started by
        // 1.9 seconds.
        Assert.True(ShowsAfter(() => Assert.False(TutorialTrigger.IsTutorialStarted())));

        // Schedules the hint, acts at 1.9 seconds and looks at 2.1, on either side of the start
        // delay of 2.
        bool ShowsAfter(Action meanwhile)
        {
            trigger.Trigger();
            Advance(1.9);
            meanwhile();
            Advance(0.2);
            return TutorialTrigger.IsTutorialStarted("late");
        }
    }

    /// <summary>
    /// Both kinds of hint vanish and give back their target, but only the one for once is marked as
    /// done. The other may show again.
    /// </summary>
    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_a_shown_hint_ends_it_only_if_it_is_for_once(bool once)
    {
        Boot();
        var toggle = Ui.SlideSwitch();
        var trigger = Hints.SaveToggle(toggle).Configure(trigger => trigger.StartOnlyOnce = once);
        Place(Ui.Column(toggle, trigger));
        trigger.Trigger();
        UntilSeen("Your grids wait");

        Blink(trigger);
        Frames(1);

        Assert.Equal(once, TutorialTrigger.IsAlreadyDone(trigger.Key));
        Assert.False(Sees("Your grids wait"));
        Assert.Null(toggle.Get<Canvas>());
    }

    /// <summary>
    /// The early conditions hold for a new player, the late ones after the steps below, and the
    /// never ones at neither time. Two of these have "x" and an empty string where a number is
    /// needed.
    /// </summary>
    [AppFact]
    public void Conditions_follow_what_the_player_has_done()
    {
        Boot();
        Credits.SetNbGrids(0, DrawType.goldjackpot);
        Credits.SetNbMultigrids(0);
        TutorialCondition[] early =
        [
            new(MaxPlayedGrids, "0"), new(MaxPlayedDraws, "0"), new(EventHasNotBeenRaised, "met"), new(TutorialIsNotDone, "old"),
            new(HasNotSeenGoldJackpot), new(UserDidNotUsedRandom), new(Congrats_LiveViewIsDisabled), new(EventHasNotSeenMultigrid),
            new(EventHasNotRandomMultigrid), new(EventHasNotSubmitMultigrid),
        ];
        TutorialCondition[] late =
        [
            new(MinPlayedGrids, "1"), new(MinPlayedDraws, "1"), new(EventHasBeenRaised, "met"), new(TutorialIsDone, "old"),
            new(MinTempGrids, "2"), new(AutoSendGrids, "True"), new(MinGoldTickets, "3"), new(UserHasWatchedALive),
            new(NextGridIsMultigrid),
        ];
        TutorialCondition[] never =
            [new(GridFilled), new(EventHasNotSeenMultiGridPlayButton), new(MinPlayedGrids, "x"), new(MaxPlayedGrids, "")];
        // Compares the whole list, so this also proves that no late or never condition holds yet.
        Assert.Equal(early, Holding());

        UserManager.Instance.Misc.OnGridPlayed(Bronze);
        UserManager.Instance.Misc.OnDrawPlayed();
        Place(new TutorialEvent { EventName = "met" });
        PlayerGameSettings.Instance.AutoSendGrids = true;
        Credits.SetNbGrids(3, DrawType.goldjackpot);
        Credits.SetNbMultigrids(1);
        GiveGrids(2);
        GiveGrids(1, StartsIn(TimeSpan.FromSeconds(-1)).Id);
        string[] flags =
        [
            "__tuto__old", "homescreen_count_goldjackpot", "__user_has_watched_a_live__", "playerUsedRandom", "hasSeenMultigrid",
            "hasRandomMultigrid", "hasSubmitMultigrid",
        ];
        // Some conditions read nothing but a stored flag, so the flags are written directly
        // instead of playing through each feature.
        Array.ForEach(flags, flag => Preferences.SetInt(flag, 1));
        Assert.Equal(late, Holding());

        // Lazy, so each assertion checks all the conditions afresh against the state of that
        // moment.
        IEnumerable<TutorialCondition> Holding() => early.Concat(late).Concat(never).Where(condition => condition.Check());
    }

    [AppFact]
    public void A_new_players_first_hint_glows_and_points_on_the_ambient_beats_and_wakes_for_no_other_frame()
    {
        LaunchGame();
        UntilSeen("Start here");
        Advance(2);
        using var window = new KeptWindow();

        window.Run(seconds: 3, rests: true);

        // The ring, the hand and the home's clip step together fifteen times a second; the timers add a few frames.
        Assert.InRange(window.Pictures, 3 * 14, 3 * 18);
        // Frames may exceed pictures, since a timer can wake the app without a redraw, but 66 in
        // three seconds is the limit.
        Assert.InRange(window.Frames, window.Pictures, 3 * 22);
    }

    // With the home's clip held still, what changes is the ring's glow and the hand's tap. A picture lists anew at most their two
    // layers, and the hand, a leaf, moves and turns in place, listing nothing; each draws only around them: the ring's box covers some 41,500 pixels and the hand 14,500, or some 24,000 with its
    // old and new places as it turns, but the inside of the ring is left as it was. The window checks each picture against the
    // scene drawn whole.
    [AppFact]
    public void A_new_players_first_hint_lists_and_draws_only_its_ring_and_its_hand()
    {
        LaunchGame();
        UntilSeen("Start here");
        // Stops the clip, which would otherwise redraw its own area and blur the count.
        Scene.Find<VideoSurface>()!.Enabled = false;
        Advance(2);
        using var window = new KeptWindow();
        // A short run lets the window draw its first pictures, so that their cost falls before the
        // counters are read.
        window.Run(seconds: 0.05);
        var (whole, items, pixels, pictures) = (WholeListings, ItemsListed, window.Pixels, window.Pictures);

        window.Run(seconds: 3, rests: true);

        var shown = window.Pictures - pictures;
        Assert.InRange(shown, 3 * 14, 3 * 18);
        Assert.Equal(whole, WholeListings);
        // With 45 pictures the count must lie between 22 and 90: no more than two items for each
        // picture, yet enough to show that the glow did change.
        Assert.InRange(ItemsListed - items, shown / 2, 2 * shown);
        Assert.InRange((window.Pixels - pixels) / shown, 1, 28_000);
    }

    /// <summary>
    /// The highlighter logs the error and removes itself, while the piece keeps its one canvas on
    /// the layer it had.
    /// </summary>
    [AppFact]
    public void A_highlighter_leaves_an_existing_canvas_alone()
    {
        ExpectError("a canvas is already present");
        var piece = Place(Ui.Group().OnLayer(Layers.Popups).Having(new TutorialHighlighter()));
        Frames(1);

        Assert.Equal(Layers.Popups, Assert.Single(piece.GetAll<Canvas>()).SortingLayer);
        Assert.Null(piece.Get<TutorialHighlighter>());
    }

    /// <summary>
    /// Off and on within one frame, so only the reaction to being switched off can tell that it
    /// happened.
    /// </summary>
    private static void Blink(Node node)
    {
        node.SetActive(false);
        node.SetActive(true);
    }
}
