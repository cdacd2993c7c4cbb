namespace Pomvar;

public partial class DrawController
{
    private const int FallbackMaxRankToWinPrize = 18;

    protected bool bResultLoaded;

    protected Draw? Draw { get; init; }

    protected bool IsDisposed { get; private set; }

    public virtual Draw? GetDraw() => Draw;

    public bool IsDrawLoaded() => ResultGridCompleted is not null;

    public bool AreResultsLoaded() => bResultLoaded;

    /// <summary>Fetches the result. Before the draw's start it only sets the clock running, and must be called again later.</summary>
    public void LoadDraw()
    {
        Log.Info($"DrawController - LoadDraw() CurrentState={CurrentState} IsDrawLoaded={IsDrawLoaded()}");
        if (CurrentState != DrawState.Off)
        {
            return;
        }

        if (IsDrawLoaded())
        {
            SetState(DrawState.Ready);
            return;
        }

        if (Draw is { } draw)
        {
            draw.CheckStatus();
            Log.Info($"DrawController - LoadDraw() draw status={draw.Status} isLive={draw.IsLive()}");
            // The backend hands out nothing before the start. A show opened a moment before the live window, as the device's
            // clock and the backend's differ by a second, waits for the start all the same.
            if (!draw.IsStarted() && draw.GetStartDelay() > TimeSpan.Zero)
            {
                StartDraw(SecondsSinceStart(draw));
                return;
            }

            SetState(DrawState.Loading);
        }

        LoadDrawFromServer();
    }

    protected static float SecondsSinceStart(Draw draw) => -(float)draw.GetStartDelay().TotalSeconds;

    protected virtual void LoadDrawFromServer() => SetState(DrawState.Ready);

    protected virtual void LoadGrids()
    {
    }

    protected virtual void LoadResultsFromServer() => SetState(DrawState.BallsIn);

    /// <summary>Takes over the prizes of the active draw, then goes on.</summary>
    protected void LoadPrizes(Action done) => PrizeManager.Instance.GetDrawPrizes(DrawManager.Instance.GetActiveDraw(), prizes =>
    {
        if (IsDisposed)
        {
            return;
        }

        Prizes = prizes ?? Prizes;
        LivePlayedGridsData.MaxRankToWinPrize = Prizes.Max(prize => (int?)prize.Rank) ?? FallbackMaxRankToWinPrize;
        done();
    });

    private void LoadResults()
    {
        Log.Info($"DrawController - LoadResults() CurrentState={CurrentState}");
        Log.Info($"DrawController - LoadResults() AreResultsLoaded={AreResultsLoaded()}");
        if (AreResultsLoaded())
        {
            SetState(DrawState.BallsIn);
        }
        else
        {
            LoadResultsFromServer();
        }
    }
}
