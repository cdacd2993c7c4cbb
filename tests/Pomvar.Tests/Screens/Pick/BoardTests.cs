/*
 * Checks how the board of numbers takes taps, fills itself and is erased, and how a single ball
 * reports its state. Most tests open the pick screen, act through PickNumbers and the Random,
 * Erase and Submit buttons, then read Board's selections. A fill runs over several frames, so
 * tests advance time to let it end, or act in the middle of it to see what it leaves behind.
 * SelectionBalls lists the blue numbers first and then the red ones.
 */
namespace Pomvar.Tests;

public sealed class BoardTests : PickTest
{
    [AppFact]
    public void Taps_give_five_blue_then_three_red_and_the_line_says_what_is_missing()
    {
        Open();
        (int[] Taps, string Line)[] steps =
        [
            ([], "Pick 5 blue and 3 red numbers"),
            ([4], "Pick 4 more blue and 3 red"),
            ([16, 27, 38], "Pick 1 more blue and 3 red"),
            ([55, 21], "Pick 2 more red numbers"),
            ([44], "Pick 1 more red number"),
            ([60], "Your grid is ready to be saved"),
            ([2], "Your grid is ready to be saved"),
            ([4], "Pick 1 more blue number"),
            ([16], "Pick 2 more blue numbers"),
            ([7, 8], "Your grid is ready to be saved"),
        ];

        // The steps build on one another on the same board. Tapping a chosen number takes it back,
        // and the tap on 2 changes nothing because five blue numbers are already there.
        foreach (var (taps, line) in steps)
        {
            PickNumbers(taps);
            Assert.Equal(line, Pick.GridElement.InstructionText.PlainText);
            Assert.Equal(line.StartsWith("Your"), Pick.SubmitButton.Interactable);
        }

        // Blue numbers stand in the order of their taps: 4 and 16 were taken back, so 7 and 8
        // follow 27, 38 and 55. The red ones come after them.
        Assert.Equal([27, 38, 55, 7, 8, 21, 44, 60], Board.SelectionBalls);
    }

    [AppFact]
    public void A_random_fill_keeps_hand_picked_numbers_unless_they_are_the_whole_grid()
    {
        Open();
        PickNumbers(Lucky[..3]);
        var first = FillAtRandom();
        var second = FillAtRandom();

        Assert.Equal(Lucky[..3], first[..3]);
        // The first fill's own numbers do not count as picked by hand, so the second fill draws
        // them again and keeps just the three.
        Assert.Equal(Lucky[..3], second[..3]);
        Assert.NotEqual(first, second);

        Click("Erase");
        PickNumbers(Lucky);
        // With all eight picked by hand there is nothing left to fill, so the whole grid is drawn
        // anew. Some numbers may come back by chance, hence a limit on the overlap and not zero.
        Assert.True(FillAtRandom().Intersect(Lucky).Count() < 5);
        Assert.Empty(Board.ManualySelectedItems);

        static int[] FillAtRandom()
        {
            Click("Random");
            UntilFilled();
            Assert.True(new Grid(Board.SelectionBalls).IsValid());
            return [.. Board.SelectionBalls];
        }
    }

    [AppFact]
    public void Erasing_stops_a_fill_and_forgets_the_submit_that_waited_for_it()
    {
        Open();
        Click("Random");
        Click("Submit");
        Click("Erase");
        PickNumbers(7);
        Advance(1);
        Assert.Equal([7], Board.SelectionBlue);

        // A second fill that runs to its end would set off the submit if Erase had left it
        // waiting.
        Board.StartListBallSelection([.. Lucky], Pick.UpdateUI);
        Advance(1);
        Assert.Empty(Sent(AddPath));
    }

    [AppFact]
    public void The_opening_erase_is_silent_and_one_without_blue_numbers_fails()
    {
        // Start and not Open, so that recording begins before the screen first appears. The second
        // visit finds the grid of the first and must clear it without the failure sound.
        Start();
        var sounds = RecordSounds();
        for (var visit = 0; visit < 2; visit++)
        {
            ShowScreen<PickScreen>();
            Assert.Empty(Board.SelectionBlue);
            PickNumbers(Lucky);
        }

        Assert.DoesNotContain(Sounds.ClickFailed, sounds);
        // Tapping the five blue numbers again takes them back and leaves three red ones, which
        // Erase then refuses to clear.
        PickNumbers(Lucky[..5]);
        Click("Erase");
        Assert.Equal(Sounds.ClickFailed, sounds[^1]);
        Assert.Equal(3, Board.SelectionRed.Count);
    }

    [AppFact]
    public void Starting_one_kind_of_fill_stops_the_other()
    {
        Open();
        Board.StartListBallSelection([.. Lucky], null);
        Frames(8);
        Board.StartRandomFullSelection();
        Advance(1);
        Assert.True(Board.SelectionIsComplete && new Grid(Board.SelectionBalls).IsValid());

        Board.StartRandomFullSelection();
        // Eight frames leave the fill under way, so the next one has something to stop.
        Frames(8);
        Board.StartListBallSelection([.. Other], null);
        Advance(1);
        Assert.Equal(Other, Board.SelectionBalls);
    }

    [AppFact]
    public void A_standalone_ball_reports_taps_and_real_changes_of_state()
    {
        StartStage();
        var ball = PickItem.Template.Build().Configure(item => item.Number = 15).OnLayer(Layers.Popups);
        var changes = 0;
        // The ball does not select itself on a tap; this listener does. The second tap sets the
        // state it already has, so changes stays at 1 until ResetState makes it 2.
        ball.OnClick.AddListener(item => item.SetState(PickItem.PickItemState.SelectedRed, useSound: true, animate: true));
        ball.OnSelectionChanged.AddListener(_ => changes++);
        Scene.Add(ball);

        Click("15");
        Click("15");
        Assert.Equal((1, Art.RedBall), (changes, ball.BallBackground.ImageField!.Sprite));

        ball.ResetState();
        Assert.Equal((2, true), (changes, ball.UnselectedShadow.Object.ActiveSelf));
    }
}
