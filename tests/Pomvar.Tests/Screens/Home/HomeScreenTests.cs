/*
 * Checks the home screen itself: the choice of a jackpot with its clip and page views, how often
 * it is redrawn when left alone, the sending of grids, and the moves to and from other screens.
 * The tests open it with OpenHome, act by clicks and drags on named objects or texts, and read the
 * result from the scene, the current screen, the tracked calls or the stored counts. The redraw
 * tests use a KeptWindow, which counts frames, pictures and pixels while it runs.
 */
using Ostrell.Utilities.Video;

namespace Pomvar.Tests;

public sealed class HomeScreenTests : HomeTest
{
    /// <summary>
    /// Gives null unless a player is really running, so a clip that is chosen but stands still does
    /// not pass for one that is shown.
    /// </summary>
    private static string? ShownClip
    {
        get
        {
            var playlist = Scene.Find<PlaylistPlayer>()!;
            return playlist.GetPlayingPlayer() is { IsPlaying: true } ? playlist.GetNextItem()?.Name : null;
        }
    }

    [AppFact]
    public void A_locked_jackpot_cannot_be_played_and_tells_how_it_is_unlocked()
    {
        OpenHome();
        Click("diamondjackpot");
        Click("HowToUnlock");
        Advance(0.5);

        var xp = AppSettings.GridXpByJackpot;
        Assert.True(Sees("€1,000,000") && Sees("Reach level 6 to unlock the DIAMOND jackpot"));
        // Level 6 is at index 4, so the list starts with the XP for level 2; the first level needs
        // none.
        Assert.True(Sees($"unlocks at {AppSettings.XpByLevel![4]}\u00a0XP"));
        Assert.True(Sees($"{xp["bronzejackpot"]}\u00a0XP, a silver one {xp["silverjackpot"]}, and a gold one {xp["goldjackpot"]}."));
        Click("Locked");
        Frames(3);
        Assert.True(Find("bronzejackpot").LocalScale.X > Find("silverjackpot").LocalScale.X);
        Assert.Equal(ScreenType.HomeScreen, CurrentScreen);

        Click("bronzejackpot");
        Click("Play a grid");
        Until(() => CurrentScreen == ScreenType.PickScreen);
        Assert.Contains("ClickPlayGridHome", Analytics.Calls);
    }

    [AppFact]
    public void The_clip_and_the_page_views_follow_the_active_jackpot_wherever_it_is_chosen()
    {
        OpenHome();
        Assert.Equal("home-bronzejackpot", ShownClip);
        Click("goldjackpot");
        // A second click on the jackpot that is already active must not count as another view.
        Click("goldjackpot");
        Assert.Equal("home-goldjackpot", ShownClip);

        Click("MyGridsScreen");
        // Silver is chosen and left again while another screen is in front, so it must not count
        // as a view of the home screen.
        ApplicationManager.Instance.SetActiveDrawType(DrawType.silverjackpot);
        ApplicationManager.Instance.SetActiveDrawType(Bronze);
        ShowScreen<HomeScreen>();

        Assert.Equal("home-bronzejackpot", ShownClip);
        // Bronze has two views, the opening and the return, and gold has one. Silver and diamond
        // have none.
        Assert.Equal([2, 0, 1, 0], Enum.GetValues<DrawType>().Select(type => Preferences.GetInt($"homescreen_count_{type}")));
        Assert.Contains("page HomeScreen/goldjackpot/Show", Analytics.Calls);
    }

    [AppFact]
    public void Left_alone_the_home_screen_draws_fewer_pictures_than_frames_and_only_where_something_moves()
    {
        OpenHome();
        Advance(2);
        using var window = new KeptWindow();

        window.Run(seconds: 3);

        // Each second, the fifteen beats on which the clip and the pulse step together, and the timers.
        Assert.InRange(window.Pictures, 1, 3 * 17);
        // The average per second may cover the window at most ten times. With up to 17 pictures in
        // a second, that fails if each of them repaints everything.
        Assert.InRange(window.Pixels / 3, 1, 10 * window.Size);
    }

    [AppFact]
    public void Left_alone_the_home_screen_wakes_only_when_a_picture_is_due_and_misses_none()
    {
        OpenHome();
        Advance(2);
        using var everyFrame = new KeptWindow();
        everyFrame.Run(seconds: 3);
        // Made after the first window has finished, so the two runs cover different stretches of
        // three seconds. The counts are therefore compared with some slack.
        using var resting = new KeptWindow();

        resting.Run(seconds: 3, rests: true);

        // The clip and the pulse step on the same beats, which a frame a sixtieth of a second may join.
        Assert.True(resting.Pictures >= everyFrame.Pictures - 3, $"{resting.Pictures} pictures, against {everyFrame.Pictures}");
        // Up to six frames in the three seconds may wake without drawing a picture.
        Assert.InRange(resting.Frames, resting.Pictures, resting.Pictures + 6);
        Assert.True(resting.Frames < everyFrame.Frames * 3 / 4, $"{resting.Frames} frames, against {everyFrame.Frames}");
    }

    [AppFact]
    public void Sliding_sends_the_waiting_grids_even_after_a_refusal_and_a_failure()
    {
        OpenHome(() => SaveGrids(2));
        var sounds = new List<string>();
        Audio.Played += sounds.Add;
        // Cancelling must leave the grids waiting: the next Slide looks for the same "Slide to
        // send 2 grids" and would not find it otherwise.
        Slide(answer: "Cancel");

        ExpectError("SERVER_ERROR");
        Wire.Answer("/grid/moveUserGrid", """{ "success": false, "error": "SERVER_ERROR" }""");
        Slide(answer: "Send");
        UntilShown<ErrorPopup>();
        Press(Key.Escape);
        Assert.False(Sees("Sent."));

        // The refused request has not used up the grids either, so the third try sends the same
        // two.
        Wire.Mend("/grid/moveUserGrid");
        Slide(answer: "Send");
        UntilSeen("Sent. Good luck!");
        Assert.True(Sees("+2"));
        // The sound is heard once over three tries, for the one that went through.
        Assert.Single(sounds, Sounds.AddGrid);
        Click("PlayedGrids");
        UntilSeen("You have 2 grids in the next Bronze draw");
        Click("NothingToSend");
        UntilSeen("Play one first!");

        Click("silverjackpot");
        Assert.Equal(Vector2.Zero, Scene.Find<HomeGridsCounter>()!.Object.Children[0].LocalScale);
        Click("bronzejackpot");
        // The +2 belongs to the moment of sending and must not come back when its jackpot is
        // chosen again.
        Assert.False(Sees("+2"));

        static void Slide(string answer)
        {
            Drag("Slide to send 2 grids", new(300, 0));
            Click(answer);
        }
    }

    /// <summary>
    /// The first row is the plain case: one grid in play and nothing in the way leads to the draw.
    /// The others keep the player at home for want of a grid, because of the open menu, or because
    /// of the question about quitting.
    /// </summary>
    [AppTheory]
    [InlineData(1, "", ScreenType.DrawScreen)]
    [InlineData(0, "", ScreenType.HomeScreen)]
    [InlineData(1, "Menu", ScreenType.HomeScreen)]
    [InlineData(1, "Do you really want to quit Zintor?", ScreenType.HomeScreen)]
    public void The_start_of_a_draw_takes_its_players_there_unless_they_are_busy(int grids, string busyIn, ScreenType expected)
    {
        OpenHome(() =>
        {
            // The clock is set three seconds before the show, so the four seconds advanced below
            // carry the game past its start.
            JumpToShow(PrepareShow(Enumerable.Range(0, grids).Select(_ => Grid.Random())), second: -3);
            Preferences.SetString(DrawManager.LastWinnerFromServerTsKey, "0");
        });
        Assert.True(Sees(grids == 0 ? "No grid in play" : "1 grid in play"));
        if (busyIn == "Menu")
        {
            Click("Menu");
        }
        else if (busyIn != "")
        {
            // With nothing open, the back key on the home screen asks whether to quit.
            Press(Key.Escape);
        }

        Advance(4);
        if (busyIn != "")
        {
            Assert.True(busyIn == "Menu" || Sees(busyIn), "The dialog is still in front.");
            Press(Key.Escape);
            // Closing the dialog must not set off the missed move to the draw, so the clock runs
            // on before the screen is read.
            Advance(1.5);
        }

        Assert.Equal(expected, CurrentScreen);
        if (expected == ScreenType.HomeScreen)
        {
            // A player who was not taken there can still go by hand: the jackpot is marked LIVE
            // and offers the draw.
            Assert.Contains("LIVE", TextsOf("bronzejackpot"));
            Click("Watch the draw");
            Assert.Equal(ScreenType.DrawScreen, CurrentScreen);
        }
    }

    [AppFact]
    public void A_boot_that_answers_after_the_player_has_left_leaves_the_next_screen_alone()
    {
        OpenHome();
        // With the cache empty, the next home screen has to load its data again, and the player
        // leaves before the answer.
        ApplicationManager.Instance.ClearAllCache();
        ScreenManager.Instance.ShowScreen(ScreenType.HomeScreen);
        ScreenManager.Instance.ShowScreen(ScreenType.MyGridsScreen);
        Preferences.SetString(UserManager.MessagesKey, "info|Hello|0");
        // Raised by the test on behalf of the new screen. If the late answer still ran the home
        // screen's ending, it would hide this loader and start the queue, which would show Hello.
        LoaderView.Instance.Show();
        Advance(2);

        Assert.True(LoaderView.Instance.IsShown);
        Assert.False(Sees("Hello"));
    }
}
