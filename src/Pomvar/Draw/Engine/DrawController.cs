namespace Pomvar;

/// <summary>The clock and the state machine of one draw show: it releases the balls and ranks the player's grids as they land.</summary>
public partial class DrawController : StateMachine<DrawState>
{
    public const int NbBlueBalls = 7;
    public const int NbRedBalls = 3;

    /// <summary>A grid with five blue hits ranks like one with four.</summary>
    private const int MostBlueBallsOfARank = 4;

    public DrawController()
        : base(DrawState.Off)
    {
        AddTransition(DrawState.Off, DrawState.Ready, IsDrawLoaded);
        AddTransition(DrawState.Off, DrawState.Loading);
        AddTransition(DrawState.Loading, DrawState.Ready, IsDrawLoaded);
        AddTransition(DrawState.Ready, DrawState.WaitStart);
        AddTransition(DrawState.WaitStart, DrawState.IntroBlue);
        AddTransition(DrawState.IntroBlue, DrawState.DrawBlue);
        AddTransition(DrawState.DrawBlue, DrawState.DrawBlue, HasBlueBallToDraw);
        AddTransition(DrawState.DrawBlue, DrawState.IntroRed);
        AddTransition(DrawState.IntroRed, DrawState.DrawRed);
        AddTransition(DrawState.DrawRed, DrawState.DrawRed, HasRedBallToDraw);
        AddTransition(DrawState.DrawRed, DrawState.LoadingResults);
        AddTransition(DrawState.DrawRed, DrawState.BallsIn, AreResultsLoaded);
        AddTransition(DrawState.LoadingResults, DrawState.BallsIn, AreResultsLoaded);
        AddTransition(DrawState.BallsIn, DrawState.Outro);
        AddTransition(DrawState.Outro, DrawState.ShowResults);
        AddTransition(DrawState.ShowResults, DrawState.Off);
    }

    /// <summary>The fast-forward is over, and the show can be displayed.</summary>
    public event Action? OnReadyToDisplay;

    /// <summary>The player's grids are loaded and the clock is set.</summary>
    public event Action? OnStarted;

    /// <summary>Changes may nest: <c>BallsIn</c> is announced before the <c>LoadingResults</c> that led to it.</summary>
    public event Action<DrawState>? OnStateChanged;

    /// <summary>The clock demands a phase that cannot be entered.</summary>
    public event Action? OnStateError;

    /// <summary>The balls drawn so far, the one that is still on its way included.</summary>
    public Grid ResultGrid { get; } = Grid.CreateResult([]);

    /// <summary>The balls that have landed.</summary>
    public Grid BucketGrid { get; } = Grid.CreateResult([]);

    /// <summary>All ten balls; null until they are known.</summary>
    public Grid? ResultGridCompleted { get; protected set; }

    public int DrawId { get; protected set; }

    public List<PrizeDefinition> Prizes { get; protected set; } = [];

    /// <summary>The player's grids in this draw, the best against the bucket first.</summary>
    public List<Grid> Grids { get; protected set; } = [];

    /// <summary>The hits of the best grid against the whole result.</summary>
    public int NbBallsInFinalMaxGrid { get; set; }

    /// <summary>The hits of the best grid against the bucket.</summary>
    public int NbBallsInCurrentMaxGrid { get; set; }

    public int NbBallsFallen => BucketGrid.Balls.Count;

    /// <summary>The balls still to come, in their order; null until they are known.</summary>
    protected List<int>? BallsToDraw { get; set; }

    public List<int> GetDrawnBalls() => ResultGrid.Balls;

    /// <summary>0 before the first ball.</summary>
    public int GetLastDrawnBall() => ResultGrid.Balls.LastOrDefault();

    public int GetNbBallsToDraw() => BallsToDraw?.Count ?? 0;

    public void AddBallInBucket(int number)
    {
        if (BucketGrid.Balls.Contains(number))
        {
            return;
        }

        BucketGrid.AddBall(number);
        Grids.ForEach(grid => grid.ComputeRank(BucketGrid));
        Grids.Sort(Grid.RankComparison);
        NbBallsInCurrentMaxGrid = CountBestHits(BucketGrid);
    }

    public PrizeDefinition? FindPrize(int rank) => Prizes.Find(prize => prize.Rank == rank);

    /// <summary>The text of the best cash prize that so many blue hits run for; empty, with rank 0, when there is none.</summary>
    public string FindBestCashPrice(int nbBlueballs, out int rank)
    {
        var blue = Math.Min(nbBlueballs, MostBlueBallsOfARank);
        var best = Prizes.Find(prize => prize.Category == PrizeItem.CATEGORY_CASH && GridRank.FindRank(prize.Rank)?.blue == blue);
        rank = best?.Rank ?? 0;
        return best is null ? "" : PrizeWording.Label(best);
    }

    public override void HandleStateChanged(DrawState oldState, DrawState newState)
    {
        Log.Info($"DrawController - HandleStateChanged() {oldState} > {newState}");
        if (newState is DrawState.DrawBlue or DrawState.DrawRed)
        {
            DrawNextBall();
        }
        else if (newState == DrawState.LoadingResults)
        {
            LoadResults();
        }

        OnStateChanged?.Invoke(newState);
    }

    /// <summary>Drops every listener. Answers that are still under way are ignored.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        (OnReadyToDisplay, OnStarted, OnStateChanged, OnStateError) = (null, null, null, null);
    }

    protected int CountBestHits(Grid? result) => GridManager.CalculateMaxValidBalls(result, Grids, out _, out _);

    private bool HasBlueBallToDraw() => GetNbBallsToDraw() > NbRedBalls;

    private bool HasRedBallToDraw() => GetNbBallsToDraw() > 0;

    private void DrawNextBall()
    {
        if (BallsToDraw is [var ball, ..])
        {
            Log.Info($"DrawController - DrawNextBall() ball={ball} isResuming={isResuming}");
            BallsToDraw.RemoveAt(0);
            ResultGrid.AddBall(ball);
        }
    }
}
