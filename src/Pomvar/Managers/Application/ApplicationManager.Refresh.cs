namespace Pomvar;

public sealed partial class ApplicationManager
{
    private const int RefreshedPrizeDays = 6;

    private static readonly TimeSpan refreshPatience = TimeSpan.FromSeconds(10);

    private Action? refreshCallback;

    private Action<string?>? refreshErrorCallback;

    public bool IsRrefreshing { get; private set; }

    public DateTime LastRefreshDt { get; private set; } = Clock.Now;

    /// <summary>
    /// Reloads the draws, the player's data, their grids and their prizes, one after the other and whether or not each succeeds.
    /// A call made while that goes on waits for its end.
    /// </summary>
    public void Refresh(Action? callback = null, Action<string?>? errorCallback = null)
    {
        if (!HasDoneBoot)
        {
            Boot(callback, refreshData: true, errorCallback);
            return;
        }

        if (IsRrefreshing && Clock.Now - LastRefreshDt > refreshPatience)
        {
            Log.Warning("ApplicationManager - Refresh() Something bad happened with last refresh, enable refresh again");
            IsRrefreshing = false;
        }

        Log.Info($"ApplicationManager - Refresh() IsRrefreshing={IsRrefreshing}");
        refreshCallback += callback;
        refreshErrorCallback += errorCallback;
        if (!IsRrefreshing)
        {
            (IsRrefreshing, LastRefreshDt) = (true, Clock.Now);
            DrawManager.Instance.Load(OnGameData);
        }
    }

    private void OnGameData(bool forceBoot)
    {
        Log.Info($"ApplicationManager - OnGameData() forceBoot = {forceBoot}");
        if (forceBoot)
        {
            var (waiting, failures) = EndChain();
            Boot(waiting, refreshData: true, failures);
        }
        else
        {
            User.GetData(OnUserData);
        }
    }

    private void OnUserData()
    {
        Log.Info("ApplicationManager - OnUserData()");
        GridManager.Instance.LoadGrids(OnGridsLoaded);
    }

    private void OnGridsLoaded()
    {
        Log.Info("ApplicationManager - OnGridsLoaded()");
        PrizeManager.Instance.GetUserPrizes(OnUserPrizes, useOffset: false, RefreshedPrizeDays);
    }

    private void OnUserPrizes()
    {
        Log.Info("ApplicationManager - OnUserPrizes()");
        EndChain().Waiting?.Invoke();
        DispatchFreshDataReceived();
    }

    /// <summary>
    /// Hands over the callbacks that were waiting, so that any of them may start the next chain. Their failure callbacks
    /// go with them: a chain that ends normally drops them, a boot that takes its place must be able to report its failure.
    /// </summary>
    private (Action? Waiting, Action<string?>? Failures) EndChain()
    {
        IsRrefreshing = false;
        return (Interlocked.Exchange(ref refreshCallback, null), Interlocked.Exchange(ref refreshErrorCallback, null));
    }
}
