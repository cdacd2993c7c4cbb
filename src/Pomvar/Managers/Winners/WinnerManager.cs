namespace Pomvar;

/// <summary>Keeps the list of top winners, and serves its pages from memory or the cache before it asks the backend.</summary>
public sealed class WinnerManager
{
    private const double CacheSeconds = 3600;

    private readonly CachedJson<List<Winner>> cachedWinners = new("global", "service/topWinners");

    private WinnerManager()
    {
    }

    public static WinnerManager Instance => field ??= new();

    /// <summary>The pages loaded so far; null before the first, and after a change of filter.</summary>
    public List<Winner>? TopWinners { get; set; }

    public WinnerFilter WinnerFilter { get; } = new();

    private (string?, string?) Filters => (WinnerFilter.PrizesTypeFilter, WinnerFilter.OrderByFilter);

    /// <summary>Makes the list reach to the end of this page, if the backend has that many. Calls back after a failure too.</summary>
    public void GetTopWinners(Action? callback, int offset, int limit)
    {
        Log.Info($"WinnerManager - GetTopWinners() offset={offset} limit={limit}");
        if (FindLocally(offset + limit) is { } place)
        {
            Log.Info($"WinnerManager - GetTopWinners() found {limit} items in {place}");
            callback?.Invoke();
            return;
        }

        var asked = Filters;
        ApiManager.GetTopWinners(offset, limit, WinnerFilter, response =>
        {
            // A page asked under other filters would be listed, and cached, as if it were theirs.
            if (asked == Filters && response.TryRead(out ApiData.TopWinners.TopWinnersData data))
            {
                HandleTopWinners(data.endFlg, data.gainArr, offset);
            }

            Log.Info($"WinnerManager - GetTopWinners() loaded {TopWinners?.Skip(offset).Count() ?? 0} items");
            callback?.Invoke();
        });
    }

    public void LoadFromCache()
    {
        if (cachedWinners.TryRead(out var winners))
        {
            TopWinners = winners;
        }
        else if (cachedWinners.IsValid)
        {
            Log.Warning("WinnerManager - HandleTopWinners() parse cached data failed!");
            ClearCache();
        }
    }

    public void HandleTopWinners(string? endFlg, ApiData.TopWinners.GainData[]? gainArr, int offset)
    {
        // The cache may have brought back the start of this very page, which must not be listed twice.
        TopWinners = [.. (TopWinners ?? []).Take(offset), .. (gainArr ?? []).Select(Winner.Read)];
        cachedWinners.Write(TopWinners, CacheSeconds);
        WinnerFilter.SaveInCache();
    }

    /// <summary>Forgets the list, in memory and in the cache.</summary>
    public void ClearCache()
    {
        cachedWinners.Clear();
        TopWinners = null;
    }

    private string? FindLocally(int count)
    {
        if (TopWinners?.Count >= count)
        {
            return "memory";
        }

        LoadFromCache();
        return TopWinners?.Count >= count ? "cache" : null;
    }
}
