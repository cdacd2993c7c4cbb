/*
 * Makes up a draw on the device instead of asking for one. The constructor dates the draw so that
 * its clock already stands at the chosen start time. LoadGrids and LoadDrawFromServer both take
 * their balls from GenerateBallsToDraw, so whichever runs first deals them and the other works
 * with the same ten.
 */
namespace Pomvar;

/// <summary>Plays a made-up draw of the active type, with random balls and grids that win the chosen ranks.</summary>
public sealed class TestDrawController : DrawController
{
    private const float FakeJackpot = 6666;
    private const float CloseSecondsBeforeStart = 3;
    private const int MostGrids = 100;

    private readonly int[] ranksToWin;
    private readonly int nbGrids;

    public TestDrawController(TestDrawSettings settings)
    {
        (CurrentTime, ranksToWin, nbGrids) = (settings.StartTime, settings.RanksToWin ?? [], settings.NbGrids);
        // A StartTime of 20 puts the start 20 seconds back. The timeline lasts 66.3 seconds, so
        // the end is then 46.3 seconds ahead.
        var start = Clock.Now.AddSeconds(-settings.StartTime);
        Draw = new(id: 0, ApplicationManager.Instance.ActiveDrawType, DrawStatus.Created, FakeJackpot)
        {
            StartDate = start,
            EndDate = start.AddSeconds(DrawScheduler.GetTotalTime()),
            CloseDate = start.AddSeconds(-CloseSecondsBeforeStart),
        };
        Draw.CheckStatus();
        if (settings.LiveSimulationEnable)
        {
            // Stays last, because it hands out this controller, which must be fully set up by
            // then. Without a simulator in the scene nothing happens.
            Scene.Find<LiveSimulator>()?.Initialize(this);
        }
    }

    protected override void LoadGrids()
    {
        var balls = GenerateBallsToDraw();
        Grids = [.. ranksToWin.Select(rank => Grid.GenerateWinningGrid(balls, rank))];
        // The cap limits only the random grids: 95 ranks and nbGrids of 20 give 5 random ones,
        // while 120 ranks keep all 120 winning grids.
        for (var added = 0; added < nbGrids && Grids.Count < MostGrids; added++)
        {
            Grids.Add(Grid.Random());
        }
    }

    protected override void LoadDrawFromServer()
    {
        Log.Info("TestDrawController - LoadDrawFromServer()");
        DrawId = Draw!.Id;
        // Set before Ready is requested, as that transition requires a completed grid.
        Draw.Result = ResultGridCompleted = Grid.CreateResult(GenerateBallsToDraw());
        LoadPrizes(() =>
        {
            NbBallsInFinalMaxGrid = CountBestHits(ResultGridCompleted);
            SetState(DrawState.Ready);
        });
    }

    protected override void LoadResultsFromServer()
    {
        bResultLoaded = true;
        base.LoadResultsFromServer();
    }

    private List<int> GenerateBallsToDraw()
    {
        // Tests for null, not for empty, so a list that the show has drawn down to nothing is not
        // dealt again.
        if (BallsToDraw is null)
        {
            // Each number is in the pool once, so the first ten after the shuffle cannot repeat.
            int[] pool = [.. Enumerable.Range(1, Grid.BallMaxNumber)];
            Dice.Source.Shuffle(pool);
            BallsToDraw = [.. pool[..(NbBlueBalls + NbRedBalls)]];
        }

        // This is the live list, not a copy: DrawNextBall removes balls from it.
        return BallsToDraw;
    }
}
