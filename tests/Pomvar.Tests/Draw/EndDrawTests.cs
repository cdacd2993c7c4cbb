namespace Pomvar.Tests;

public sealed class EndDrawTests : AppTest
{
    private static Grid Loser => new([40, 41, 42, 43, 45, 46, 47, 48]);

    [AppFact]
    public void Skipping_passes_one_screen_at_a_time_and_still_books_every_point()
    {
        OpenEnding(ranks: [1, 3, 3, 10]);
        GridManager.CalculateBonusZintPoints(RunningShow.ResultGridCompleted, RunningShow.Grids, out var multiplier, out var livePoints);
        string[] screens = ["Good numbers bonus", "+2,000", "€1,000", "Rank 3", "Rank 3"];
        foreach (var text in screens)
        {
            UntilSeen(text, seconds: text == screens[0] ? 6 : 0.5);
            Advance(0.7);
            Assert.True(Sees(text));
            Click("Skip");
        }

        UntilSeen("Draw results", seconds: 2);
        Assert.False(Sees("Skip") || Sees("You win cash") || Sees("Your winning grids"));
        Assert.Equal(2000 + (livePoints * multiplier), UserManager.Instance.MyCredits.GetTempPoints());
        UntilSeen($"x{multiplier}", seconds: 2);

        Assert.Equal((false, true), Arrows());
        Click("NextPrize");
        Assert.Equal((true, true), Arrows());
        Click("NextPrize");
        Click("NextPrize");
        Assert.Equal((true, false), Arrows());

        Click("Spend them in the store");
        var store = ScreenManager.Instance.CurrentScreen!;
        Assert.Equal((ScreenType.StoreScreen, "endDraw"), (store.Type, store.GetParameters()!["origin"]));

        static (bool, bool) Arrows()
        {
            Advance(0.5);
            var buttons = Scene.Find<DrawPrizesCarousel>()!.GetAllInChildren<Button>().Select(button => button.Object.Name).ToList();
            return (buttons.Contains("PreviousPrize"), buttons.Contains("NextPrize"));
        }
    }

    [AppFact]
    public void A_player_without_a_good_ball_goes_straight_to_a_summary_that_escape_closes()
    {
        Backend.Switches.LiveEnabled = false;
        OpenShow(67, [Loser]);
        UntilSeen("Draw results", seconds: 7);
        Advance(0.5);
        Screenshot("draw-no-good-ball");
        Assert.True(Sees("No good ball this time"));
        Assert.Equal(Viewport.Area.Max.Y - (Theme.TopBarHeight / 2), Find("Draw results").WorldRect.Center.Y, 1f);
        Assert.False(Sees("Skip") || Sees("Prizes are credited"));
        Assert.Equal(0, UserManager.Instance.MyCredits.GetTempPoints());

        Press(Key.Escape);
        Click("Play again");
        Assert.Equal(ScreenType.HomeScreen, ScreenManager.Instance.CurrentScreen!.Type);
    }

    [AppFact]
    public void Left_alone_the_results_draw_only_their_twinkles_on_the_ambient_beats_and_not_the_machine_that_they_hide()
    {
        Backend.Switches.LiveEnabled = false;
        OpenShow(67, [Loser]);
        UntilSeen("Draw results", seconds: 7);
        Advance(2);
        using var window = new KeptWindow();

        window.Run(seconds: 2);

        // A few stars drift over the page's upper half, each drawn again where it was and is, fifteen times a second.
        Assert.InRange(window.Pixels / 2, 1, window.Size);
    }

    [AppFact]
    public void Left_alone_after_the_results_the_room_draws_only_what_its_panel_leaves_of_the_turning_machine()
    {
        OpenEnding(ranks: []);
        UntilSeen("The draw is over", seconds: 10);
        Advance(2);
        using var window = new KeptWindow();

        window.Run(seconds: 2);

        // The panel lies across the middle of the drum, whose rim and foot go on changing above and below it, and the balls that
        // it hides whole are not drawn at all: with them, a picture took some 255 calls to the canvas. With a picture for each
        // ball and light of the drum it takes some 156, where the drum drawn as one graphic took some 140.
        Assert.InRange(window.Pixels / window.Pictures, 1, window.Size * 16 / 100);
        Assert.InRange(window.Operations / window.Pictures, 1, 235);
    }

    // Between the steps of the searchlights a picture draws only what changed of the drum where the panel leaves it to show:
    // the bulbs of its rim and the balls that pass them. Half the pictures draw some 28,000 pixels or fewer here, and 16,000 once
    // the balls settle; with the drum drawn whole as one graphic in every picture, 40,000, and 27,800 once they settle. Each
    // picture is checked against the scene drawn whole.
    [AppFact]
    public void Left_alone_after_the_results_most_pictures_of_the_room_draw_only_the_pieces_of_the_drum_that_change_where_they_show()
    {
        OpenEnding(ranks: []);
        UntilSeen("The draw is over", seconds: 10);
        Advance(2);
        using var window = new KeptWindow();

        window.Run(seconds: 2);

        var pictures = window.Drawn.Order().ToArray();
        Assert.InRange(pictures[pictures.Length / 2], 1, window.Size * 7 / 100);
    }

    // Once the machine idles, the bulbs of the rim follow a slow wave, and a bulb's shade in the display's 8 bits a channel stays
    // the same in some pictures in four: there it is not drawn again. Over a whole wave, drawing every new colour of a bulb drew
    // some 33,900 pixels a picture here; drawing only new shades, some 31,300. Each picture is checked against the scene drawn
    // whole.
    [AppFact]
    public void Left_alone_after_the_results_the_bulbs_of_the_rim_are_drawn_again_only_in_the_pictures_where_their_shade_changes()
    {
        OpenEnding(ranks: []);
        UntilSeen("The draw is over", seconds: 10);
        Advance(30);
        using var window = new KeptWindow();

        window.Run(seconds: 4);

        Assert.InRange(window.Pixels / window.Pictures, 1, window.Size * 7 / 100);
    }

    // The bulbs twinkle round the whole rim, each a patch of the window of its own, so they step with the searchlights, twenty
    // times a second, while the balls move in every frame; stepping with the balls, they changed in every frame.
    [AppFact]
    public void Left_alone_after_the_results_the_bulbs_of_the_rim_step_twenty_times_a_second_while_the_balls_move_in_every_frame()
    {
        OpenEnding(ranks: []);
        UntilSeen("The draw is over", seconds: 10);
        Advance(2);
        var drum = Scene.Root.SelfAndDescendants().First(found => found.Name == "Drum");
        var pictures = drum.Children.Select(piece => piece.Get<Picture>()!).ToArray();
        var (balls, bulbs) = (pictures[..^(MachineRig.BulbCount + 2)], pictures[^MachineRig.BulbCount..]);
        Color[] LevelsOf() => [.. bulbs.Select(bulb => bulb.Color)];
        Vector2[] PlacesOf() => [.. balls.Select(ball => ball.Object.AnchoredPosition)];

        var (levels, places, (stepped, moved)) = (LevelsOf(), PlacesOf(), (0, 0));
        for (var frame = 0; frame < 120; frame++)
        {
            Frames(1);
            (stepped, moved) = (stepped + (LevelsOf().SequenceEqual(levels) ? 0 : 1), moved + (PlacesOf().SequenceEqual(places) ? 0 : 1));
            (levels, places) = (LevelsOf(), PlacesOf());
        }

        Assert.InRange(stepped, 30, 41);
        Assert.Equal(120, moved);
    }

    // At each step of the searchlights, most of whose beams lie under the panel, the lights' kept pixels are painted anew only
    // where the bands that moved to other pixels show, and the picture draws again only there: painting the bands' boxes came
    // to some 1,150,000 pixels a second here, where the bands that moved come to some 620,000. Each picture is checked against
    // the scene drawn whole.
    [AppFact]
    public void Left_alone_after_the_results_a_step_of_the_searchlights_paints_anew_only_the_bands_that_moved_where_they_show()
    {
        OpenEnding(ranks: []);
        UntilSeen("The draw is over", seconds: 10);
        Advance(2);
        using var window = new KeptWindow();

        window.Run(seconds: 2);

        Assert.InRange(window.CachePainted / 2, 1, window.Size * 17 / 10);
    }

    [AppFact]
    public void With_no_grid_and_only_the_winners_of_another_draw_there_is_no_summary()
    {
        OpenEnding(ranks: []).HandleWinnersSC(new() { drawId = RunningShow.DrawId + 1, winners = [new() { rank = 1 }] });
        Advance(5);
        Assert.True(Sees("The draw is over"));
        Assert.False(Sees("Top winners") || Sees("Skip"));
    }

    [AppFact]
    public void The_top_winners_show_what_they_won_whatever_the_room_says_of_them()
    {
        OpenEnding(ranks: []).HandleWinnersSC(new()
        {
            drawId = RunningShow.DrawId,
            winners =
            [
                new() { name = "Nora", gender = "F", rank = 3 },
                new() { name = "Malik", gender = "M", rank = 7 },
                new() { name = "<b>Bold", rank = 10, rankPoint = 4000, bonusPoint = 321, imageUrl = "file:///etc/passwd" },
                new() { name = "Plain", rank = 10 },
                new() { name = "Lost", rank = 99 },
            ],
        });
        UntilSeen("Draw results", seconds: 7);
        Advance(0.5);
        Screenshot("draw-top-winners");

        var rows = Scene.Find<EndDraw>()!.GetAllInChildren<WinnerItem>();
        string[] expected =
        [
            "Nora|4 blue · 2 red|€100",
            $"Malik|3 blue · 2 red|{RunningShow.FindPrize(7)!.GetLabel()}",
            "<b>Bold|2 blue · 2 red|4,321",
            "Plain|2 blue · 2 red|2,000",
            "Lost|0 blue · 0 red|",
        ];
        Assert.Equal(expected, rows.Select(row => string.Join('|', row.GetAllInChildren<Label>().Select(label => label.PlainText))));
        Assert.Null(rows[2].GetInChildren<Ostrell.Cache.ImageLoader>()!.GetUrl());
    }

    [Fact]
    public void All_points_share_one_card_of_their_best_rank_and_hidden_prizes_have_none()
    {
        var cards = DrawPrizesCarousel.MergeZintPoints(
        [
            new() { Rank = 12, NbPoints = 50, Desc = "first" },
            new() { Rank = 11, ShowResultFlg = true },
            new() { Rank = 9, NbPoints = 200, ShowResultFlg = true },
            new() { Rank = 5 },
            new() { Rank = 3, ShowResultFlg = true },
            new() { Rank = 20, NbPoints = 7 },
        ]);
        Assert.Equal([(3, 0, null), (9, 257, "first"), (11, 0, null)], cards.Select(card => (card.Rank, card.NbPoints, card.Desc)));
    }

    /// <summary>A test draw whose balls are all in, without a live room.</summary>
    private static EndDraw OpenEnding(int[] ranks)
    {
        Backend.Switches.LiveEnabled = false;
        return OpenShow(new TestDrawSettings { StartTime = 67, RanksToWin = ranks }).GetInChildren<EndDraw>()!;
    }
}
