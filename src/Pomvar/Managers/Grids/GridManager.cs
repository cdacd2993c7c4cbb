using Ostrell.Api;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Keeps the player's grids, those in the current draws and the temporary ones, and is alone in changing them.</summary>
public sealed partial class GridManager
{
    /// <summary>The draw id of a grid that is saved but not yet sent into a draw.</summary>
    public const int TempDrawId = 0;

    /// <summary>The draw id to send while no draw of a type is known.</summary>
    public const int UnknownDrawId = 1;

    private const double CacheSeconds = 3600;
    private const float RetrySeconds = 3;

    private readonly CachedJson<List<Grid>> cachedGrids = new(UserManager.CacheNamespace, "grids");
    private bool isInit;

    private GridManager() => LoadFromCache();

    public static GridManager Instance => field ??= new();

    /// <summary>Null until the first load has succeeded.</summary>
    public List<Grid>? AllGrids { get; private set; }

    private static UserCredits Credits => UserManager.Instance.MyCredits;

    /// <summary>The draw that takes new grids: the current one, or the next once the current one has started.</summary>
    public static Draw? GetOpenDraw(DrawType drawType)
    {
        var current = DrawManager.Instance.GetDraw(drawType);
        return current?.Status >= DrawStatus.Started ? DrawManager.Instance.GetNextDraw(drawType) : current;
    }

    public List<Grid>? GetGrids(DrawType drawType) => AllGrids?.FindAll(grid => grid.DrawType == drawType);

    public List<Grid>? GetGrids(int drawId) => AllGrids?.FindAll(grid => grid.DrawId == drawId);

    public List<Grid> GetPlayedGrids(Draw? draw) => draw is null ? [] : Find(draw.Type, draw.Id);

    public List<Grid> GetPlayedGrids(DrawType drawType) => GetPlayedGrids(GetOpenDraw(drawType));

    public List<Grid> GetTempGrids(DrawType drawType) => Find(drawType, TempDrawId);

    public int GetNbPlayedGrids(DrawType drawType) => GetPlayedGrids(drawType).Count;

    public int GetNbTempGrids(DrawType drawType) => GetTempGrids(drawType).Count;

    public bool HasPlayedGrid(Grid? grid, DrawType drawType, bool checkInTempGrids = false) =>
        GetPlayedGrids(drawType).Concat(checkInTempGrids ? GetTempGrids(drawType) : []).Any(known => Grid.GridsAreEquals(grid, known));

    public void Init()
    {
        if (!isInit && cachedFilter.TryRead(out var filter))
        {
            HistoryFilter = filter;
        }
    }

    /// <summary>After a failure the callback runs twice: at once, and again when the retry has ended.</summary>
    public void LoadGrids(Action? callback = null)
    {
        Init();
        if (LoadFromCache())
        {
            isInit = true;
            callback?.Invoke();
        }
        else if (DrawManager.Instance.GetCurrentDraws() is { Count: > 0 } draws)
        {
            ApiManager.GetGrids([TempDrawId, .. draws.Select(draw => draw.Id)], response => OnGridsLoaded(response, callback));
        }
        else
        {
            Log.Warning("GridManager - LoadGrids() draws are not loaded");
            callback?.Invoke();
        }
    }

    public bool LoadFromCache()
    {
        if (AllGrids is not null && cachedGrids.IsValid)
        {
            return true;
        }

        var found = cachedGrids.TryRead(out var grids);
        AllGrids = grids ?? AllGrids;
        return found;
    }

    public void SaveGridsInCache() => cachedGrids.Write(AllGrids, CacheSeconds);

    public void ClearCache() => cachedGrids.Clear();

    private static void ShowError(string? error, bool track, Action? onClosed = null) =>
        ApplicationManager.DisplayErrorPopup(error, onClosed, track, "text.ok");

    /// <summary>The transport's own message has no text that a player could act on.</summary>
    private static string ErrorOf(IApiResponse response) =>
        response.ErrorType == RequestErrorType.NetworkError ? "NO_INTERNET" : response.Failure;

    private static Grid ReadGrid(ApiData.Grids.GridData data) => new(data.balls)
    {
        Id = data.gridId,
        DrawId = data.drawId.ToInt(TempDrawId),
        DrawType = data.drawType.ToEnum<DrawType>(),
        DrawDt = Clock.Now,
    };

    private List<Grid> Find(DrawType drawType, int drawId) =>
        AllGrids?.FindAll(grid => grid.DrawType == drawType && grid.DrawId == drawId) ?? [];

    private void OnGridsLoaded(IApiResponse response, Action? callback)
    {
        if (response.TryRead(out ApiData.Grids.GetGridsData data))
        {
            AllGrids = [.. (data.grid ?? []).Select(ReadGrid)];
            SaveGridsInCache();
        }
        else if (response.Failure == FullDisk.Error)
        {
            // The player has been told; the grids come back without a loader's wait as soon as the disk has room.
            ClearCache();
            Clock.After(RetrySeconds, () => LoadGrids(callback));
        }
        else
        {
            ShowError("failed_to_get_grids", track: true, onClosed: () => RetryLoad(callback));
        }

        isInit = true;
        callback?.Invoke();
    }

    private void RetryLoad(Action? callback)
    {
        ClearCache();
        LoaderView.Instance.Show(autoHideDelay: RetrySeconds, hideCallback: () => LoadGrids(callback), displayWithDelay: false);
    }

    private void ReloadGrids()
    {
        ClearCache();
        LoadGrids();
    }

    /// <summary>Drops the cached list during a change, so that quitting meanwhile leaves no stale one. True if it was valid.</summary>
    private bool SuspendCache()
    {
        var wasValid = cachedGrids.IsValid;
        ClearCache();
        return wasValid;
    }
}
