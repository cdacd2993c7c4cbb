/*
 * Checks the engine of a draw without its screen: the timeline that maps a second to a phase, the
 * controller that walks through the phases, and the ranking of grids and prizes. Load boots the
 * game and returns a controller that is Ready but not started. A test then subscribes to events,
 * calls StartDraw and feeds Update by hand, so that it decides how long each frame lasts. A late
 * start must be resumed, until IsResuming is false, before time runs on.
 */
using static Pomvar.DrawState;

namespace Pomvar.Tests;

public sealed class DrawEngineTests : AppTest
{
    /// <summary>
    /// Blue balls take 4.5 s each from 8 s on, so 20 s is two whole balls and 3 s of the third. The
    /// seventh ends at 39.5 s, the red intro at 52.8 s and the three red balls at 66.3 s, which
    /// already belongs to the next phase.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, WaitStart, 0, 0.5f, 0)]
    [InlineData(0, IntroBlue, 0, 8, 0)]
    [InlineData(8, DrawBlue, 0, 4.5f, 1)]
    [InlineData(20, DrawBlue, 3, 4.5f, 3)]
    [InlineData(39.5f, IntroRed, 0, 13.3f, 7)]
    [InlineData(39.5f + 13.3f, DrawRed, 0, 4.5f, 8)]
    [InlineData(66.29f, DrawRed, 4.49f, 4.5f, 10)]
    [InlineData(66.3f, LoadingResults, 0, 0, 10)]
    public void The_timeline_gives_a_boundary_to_the_phase_that_starts_there(
        float t, DrawState state, float time, float length, int balls)
    {
        var found = DrawScheduler.GetState(t, out var elapsed, out var duration, out var drawn);
        Assert.Equal((state, time, length, balls), (found, elapsed, duration, drawn));
    }

    [AppFact]
    public void A_late_start_passes_one_phase_a_frame_with_the_clock_held()
    {
        var show = Load(new() { StartTime = 20 });
        List<(DrawState, float)> seen = [];
        show.OnStateChanged += state => seen.Add((state, show.CurrentStateProgress));
        show.StartDraw();
        var frames = 0;
        for (; show.IsResuming(); frames++)
        {
            show.Update(1);
        }

        // The three DrawBlue entries are balls one and two, complete, and the third at 3 of its
        // 4.5 s. Six updates of a second each leave the clock at 20, since resuming adds no time.
        Assert.Equal([(WaitStart, 1), (IntroBlue, 1), (DrawBlue, 1), (DrawBlue, 1), (DrawBlue, 3 / 4.5f)], seen);
        Assert.Equal((6, 20f), (frames, show.CurrentTime));
    }

    /// <summary>
    /// 9 + 14 = 23 s falls in the fourth blue ball, so 4 are out; 53 + 20 s runs past the last red
    /// ball, so all 10 are. 1 + 45 = 46 s lies in the red intro: the whole blue draw would be
    /// skipped, so the show raises its error and stays in IntroBlue.
    /// </summary>
    [AppTheory]
    [InlineData(9, 14, DrawBlue, 4, false)]
    [InlineData(53, 20, BallsIn, 10, false)]
    [InlineData(1, 45, IntroBlue, 0, true)]
    public void A_long_frame_releases_the_balls_it_skipped_but_cannot_skip_a_phase(
        float start, float frame, DrawState state, int balls, bool fails)
    {
        var (show, failed) = (Load(new() { StartTime = start }), false);
        show.OnStateError += () => failed = true;
        show.StartDraw();
        while (show.IsResuming())
        {
            show.Update(0);
        }

        foreach (var seconds in (float[])[frame, 0, 0, 0])
        {
            show.Update(seconds);
        }

        Assert.Equal((state, fails), (show.CurrentState, failed));
        Assert.Equal(show.ResultGridCompleted!.Balls[..balls], show.GetDrawnBalls());
    }

    [AppFact]
    public void A_test_draw_wins_its_ranks_with_at_most_a_hundred_grids_sorted_best_first()
    {
        var show = Load(new() { RanksToWin = [5, 1], NbGrids = 200 });
        show.StartDraw();
        // Kept before the balls fall, because the fall sorts Grids anew: they start in the order
        // of RanksToWin, and the jackpot must end first.
        var (fifth, jackpot) = (show.Grids[0], show.Grids[1]);
        foreach (var ball in show.ResultGridCompleted!.Balls)
        {
            show.AddBallInBucket(ball);
            // The repeat must change nothing: ten balls count as fallen, not twenty.
            show.AddBallInBucket(ball);
        }

        Assert.Equal((100, 10, 5, 1), (show.Grids.Count, show.NbBallsFallen, fifth.Rank, jackpot.Rank));
        Assert.Same(jackpot, show.Grids[0]);
        Assert.InRange(show.NbBallsInCurrentMaxGrid, 7, 8);
    }

    [AppFact]
    public void Four_and_five_blue_hits_both_run_for_the_jackpot()
    {
        var show = Load(new());
        var jackpot = DrawManager.Instance.GetActiveDraw()!.JackpotText;
        Assert.Equal((jackpot, 1), (show.FindBestCashPrice(4, out var rank), rank));
        Assert.Equal((jackpot, 1), (show.FindBestCashPrice(5, out rank), rank));

        show.Prizes.RemoveAll(prize => prize.Category == "cash");
        show.Prizes.Add(new() { Category = "cash", Rank = 99 });
        Assert.Equal(("", 0), (show.FindBestCashPrice(4, out rank), rank));
    }

    private static TestDrawController Load(TestDrawSettings settings)
    {
        BootGame();
        var show = new TestDrawController(settings);
        show.LoadDraw();
        Until(() => show.CurrentState == Ready);
        return show;
    }
}
