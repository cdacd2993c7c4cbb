/*
 * Checks the drawing machine at three levels: a whole show, the bucket that collects the balls,
 * and the tumbler that moves them in the glass. The show tests open at a chosen second and play
 * on, comparing state, clip and landings with the show's clock. The bucket tests watch its cups
 * from frame to frame or count what a window draws. The tumbler tests need no game: they run a
 * Tumbler directly with a time step and a strength of air.
 */
namespace Pomvar.Tests;

public sealed class MachineTests : AppTest
{
    /// <summary>
    /// The last column is the number of balls already down at the opening second. At 20 it is 2,
    /// because balls land at about 12.4 and 16.9 and the next one at 21.4; at 45 the seven blue
    /// ones are down.
    /// </summary>
    [AppTheory]
    [InlineData(-19, DrawState.Off, "OffLoop", 0)]
    [InlineData(-0.5, DrawState.IntroBlue, "Intro", 0)]
    [InlineData(4, DrawState.IntroBlue, "Intro", 0)]
    [InlineData(8.2, DrawState.DrawBlue, "BallOut", 0)]
    [InlineData(10, DrawState.DrawBlue, "Standard", 0)]
    [InlineData(20, DrawState.DrawBlue, "Standard", 2)]
    [InlineData(45, DrawState.IntroRed, "Standard", 7)]
    [InlineData(53, DrawState.DrawRed, "BallOut", 7)]
    [InlineData(65, DrawState.DrawRed, "Standard", 9)]
    [InlineData(70, DrawState.BallsIn, "Standard", 10)]
    [InlineData(110, DrawState.BallsIn, "Standard", 10)]
    public void A_show_opened_in_any_phase_ends_with_the_same_ten_balls(double second, DrawState state, string clip, int landed)
    {
        var screen = OpenShow(second, [new([4, 5, 6, 7, 8, 1, 2, 10]), new([3, 16, 27, 12, 13, 21, 1, 2])]);
        var show = RunningShow;
        Assert.Equal((state, landed), (show.CurrentState, show.NbBallsFallen));
        // The last such log line names the clip now playing, and the space after the name keeps a
        // longer name from matching.
        Assert.Contains($"name={clip} ", LogLines.Last(line => line.Message.Contains("OnVideoPlayed()")).Message);

        Until(() => show.CurrentState == DrawState.ShowResults, seconds: 110);
        Advance(6);

        // The show has to reach its results without having been replaced by a new one on the way.
        Assert.Same(show, RunningShow);
        Assert.Equal(ShowBalls, show.BucketGrid.Balls);
        Assert.Equal(ShowBalls, Find("Result").GetAllInChildren<BallView>().Select(place => place.Value));
        Assert.Equal([11, 20], show.Grids.Select(grid => grid.Rank));
        Assert.Equal(4, screen.GoodBallsCount());
        Assert.All(screen.GetAllInChildren<BucketSlot>(), slot => Assert.Single(slot.GetAllInChildren<MachineBallView>()));
    }

    [AppFact]
    public void Balls_land_within_their_phases_and_the_results_follow_the_bucket()
    {
        OpenShow(-3);
        List<double> landings = [];
        Scene.Find<MachineView>()!.OnBallInBucket += (_, _) => landings.Add(RunningShow.CurrentTime);
        (string, double)[] moments = [("intro", 3), ("close-up", 11.3), ("ball", 25), ("red", 60.7), ("balls-in", 72.9)];
        foreach (var (name, second) in moments)
        {
            PlayShowTo(second);
            Screenshot($"machine-{name}");
        }

        Until(() => RunningShow.CurrentState == DrawState.ShowResults);

        // Seven blue balls land 4.5 s apart from 12.4, and three red ones from 57.2. The comparer
        // allows 0.06 s, as landings are noticed on a frame and not at the exact moment.
        Assert.Equal([12.4, 16.9, 21.4, 25.9, 30.4, 34.9, 39.4, 57.2, 61.7, 66.2], landings, (due, seen) => Math.Abs(due - seen) < 0.06);
        Assert.InRange(RunningShow.CurrentTime, 85.8, 86.1);
        Assert.All(Scene.Find<BucketView>()!.GetAllInChildren<BallRenderer>(), ball => Assert.Null(ball.Frame));
    }

    [AppFact]
    public void After_a_turn_the_cups_of_the_bucket_come_to_rest_long_before_the_next_ball()
    {
        OpenShow(new TestDrawSettings { StartTime = 20, NbGrids = 20 });
        Advance(1);
        var cups = Scene.Find<BucketView>()!.GetAllInChildren<BucketSlot>().Select(slot => slot.Object).ToArray();
        Vector2[] shown = [.. cups.Select(cup => cup.Position)];
        // The count starts with the first frame in which a cup moves.
        Until(HaveMoved, seconds: 5);

        var (frames, still) = (1, 0);
        // The loop ends after 30 still frames in a row, and a single movement starts that count
        // again. If the cups last move in pass 149, it stops with frames at 180 and still at 30,
        // which gives 150 frames or 2.5 s.
        for (; still < 30; frames++)
        {
            Frames(1);
            still = HaveMoved() ? 0 : still + 1;
        }

        // A ball lands every 4.5 s; a cup that creeps on until then is drawn anew in nearly every frame of the show.
        Assert.InRange((frames - still) / 60f, 2, 3.5f);

        // Compares with the previous call, not with the start, since it stores the new places as
        // it goes. Calling it twice within a frame would report no movement the second time.
        bool HaveMoved()
        {
            var places = cups.Select(cup => cup.Position).ToArray();
            (var moved, shown) = (!places.SequenceEqual(shown), places);
            return moved;
        }
    }

    // The bucket standing still beneath a glow that passes over it, as the close-up ball's does: each picture draws the wheel,
    // the cups and the doors again where the glow was and is, copying each from its picture, and scales none.
    [AppFact]
    public void The_bucket_drawn_again_beneath_what_passes_over_it_scales_nothing()
    {
        Scene.Add(new RoundedBox { Color = Theme.DeepNight });
        var bucket = Scene.Add(BucketView.Template.Build());
        bucket.Show();
        var glow = Scene.Add(new RoundedBox { Color = Color.White.WithAlpha(0.3f), Radius = RoundedBox.Round }.Sized(120));
        using var window = new KeptWindow(width: 540);
        // The first second draws everything once, with whatever scaling that takes, so the
        // counters are read after it.
        window.Run(seconds: 1);
        var (stretched, pixels) = (window.Stretched, window.Pixels);
        for (var step = 0; step < 10; step++)
        {
            // The glow goes from -150 to 120 in steps of 30, crossing the bucket.
            glow.Object.AnchoredPosition = new((step * 30) - 150, 0);
            window.Run(seconds: 1d / 60);
        }

        // Without proof that pixels were drawn again, the zero below would also hold for a window
        // that drew nothing.
        Assert.True(window.Pixels > pixels);
        Assert.Equal(0, window.Stretched - stretched);
    }

    [AppFact]
    public void Red_balls_that_a_long_frame_skipped_still_reach_their_cups()
    {
        OpenShow(53);
        // This single leap goes from 53 to 67, past the landings of all three red balls at about
        // 57.2, 61.7 and 66.2.
        Jump(TimeSpan.FromSeconds(14));
        Until(() => RunningShow.NbBallsFallen == 10, seconds: 6);
        Advance(0.8);

        var balls = Scene.Find<BucketView>()!.GetAllInChildren<MachineBallView>();
        // Both sides are sorted because the cups needn't follow the order of the draw; a lost or
        // doubled ball still fails.
        Assert.Equal(ShowBalls.Order(), balls.Select(ball => ball.Number).Order());
        Until(() => RunningShow.CurrentState == DrawState.ShowResults);
    }

    [AppFact]
    public void The_watchdog_reports_a_missing_player_once()
    {
        List<string> errors = [];
        Scene.Add(new VideoConsistencyChecker(new())).OnVideoError.Bind(errors.Add);
        // A short absence of 14 frames is tolerated. After 30 more the error must be in the list
        // exactly once, though the player is still missing.
        Frames(14);
        Assert.Empty(errors);
        Frames(30);
        Assert.Equal(["draw_media_player_undefined"], errors);
    }

    /// <summary>
    /// Without air the range is 0 to 0, so no ball may rise above the middle. With full air, 12 to
    /// 36 must be above it on average over 20 samples.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 12)]
    public void The_air_tosses_the_balls_but_never_out_of_the_glass(float air, int aloft)
    {
        var tumbler = new Tumbler();
        // Ten seconds let the balls settle into their steady motion before the sampling starts.
        tumbler.Run(seconds: 10, air);
        var seenAloft = Enumerable.Range(0, 20).Average(_ =>
        {
            tumbler.Run(seconds: 0.25f, air);
            var balls = tumbler.Balls.ToArray();
            Assert.All(balls, ball => Assert.InRange(ball.Position.Length(), 0, Tumbler.Reach + 0.1f));
            return balls.Count(ball => ball.Position.Y > 0);
        });

        Assert.InRange(seenAloft, aloft, aloft * 3);
    }

    [Fact]
    public void The_balls_tumble_the_same_to_the_bit_frame_after_frame()
    {
        var tumbler = new Tumbler();
        var hash = 14695981039346656037;
        // The air changes every 1,000 frames, and the long frames 500, 1497, 2494 and 3491 put one
        // in each of the four stretches.
        for (var frame = 0; frame < 4000; frame++)
        {
            // Still, then a storm, then a breeze, with a long frame now and then as when the machine comes into view.
            tumbler.Run(seconds: frame % 997 == 500 ? 0.75f : 1 / 60f, air: (frame / 1000) switch { 0 => 0, 1 => 1, 2 => 0.4f, _ => 0.8f });
            foreach (var ball in tumbler.Balls)
            {
                foreach (var value in (ReadOnlySpan<float>)[ball.Id, ball.Position.X, ball.Position.Y, ball.Position.Z, ball.Velocity.X,
                    ball.Velocity.Y, ball.Velocity.Z, ball.Facing.X, ball.Facing.Y, ball.Facing.Z])
                {
                    // Folding in the raw bits makes the result depend on each value and on the
                    // order of balls and frames. The multiplication relies on wrapping around. A
                    // change to the tumbler's arithmetic, even in the last bit, calls for a new
                    // expected value.
                    hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(value)) * 1099511628211;
                }
            }
        }

        Assert.Equal(3914082873703644335UL, hash);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    [InlineData(1)]
    public void Only_balls_that_stand_near_each_other_are_tried_for_a_collision(float air)
    {
        var tumbler = new Tumbler();
        tumbler.Run(seconds: 10, air);
        // PairsTried keeps running, so the ten seconds of settling are subtracted from the average
        // below.
        var before = tumbler.PairsTried;
        for (var frame = 0; frame < 600; frame++)
        {
            tumbler.Run(seconds: 1 / 60f, air);
        }

        // Two steps a frame, where trying every pair of 65 balls costs 2 x 2,080.
        Assert.InRange((tumbler.PairsTried - before) / 600, 1, 1600);
    }
}
