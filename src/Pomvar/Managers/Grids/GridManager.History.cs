/*
 * Keeps the past draws loaded so far and fetches more in pages, under the current filter.
 * LoadHistory asks for a page only when the wanted entry is missing, and LoadMoreHistory continues
 * from the number of entries held. Answers become ranked entries through ReadHistoryEntry and
 * AddHistoryPage. DropHistory starts over and raises the generation, by which late answers are
 * recognised.
 */
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class GridManager
{
    private readonly CachedJson<GridHistoryFilter> cachedFilter = new(UserManager.CacheNamespace, "gridsHistoryFilter");
    private List<GridHistoryEntry>? historyEntries;
    private bool isHistoryComplete;
    private int historyGeneration;

    /// <summary>A change takes effect through <see cref="UpdateHistoryFilter"/>.</summary>
    public GridHistoryFilter HistoryFilter { get; set; } = GridHistoryFilter.CreateFilter();

    public int CountHistory() => historyEntries?.Count ?? 0;

    public GridHistoryEntry? GetHistoryEntry(int index) => historyEntries?.ElementAtOrDefault(index);

    /// <summary>
    /// Offset 20 of 20 entries gives an empty list; offset 21, or no history at all, gives null.
    /// </summary>
    public List<GridHistoryEntry>? GetHistoryEntries(int offset, int limit) =>
        offset <= historyEntries?.Count ? [.. historyEntries.Skip(offset).Take(limit)] : null;

    public void UpdateHistoryFilter()
    {
        DropHistory();
        cachedFilter.Write(HistoryFilter);
    }

    /// <summary>Loads another page, unless the entry at the offset is already there.</summary>
    public void LoadHistory(int offset, int limit, Action? callback)
    {
        if (offset < CountHistory())
        {
            callback?.Invoke();
        }
        else
        {
            LoadMoreHistory(limit, callback);
        }
    }

    public void LoadMoreHistory(int limit, Action? callback)
    {
        if (isHistoryComplete)
        {
            callback?.Invoke();
            return;
        }

        var (offset, generation, filter) = (CountHistory(), historyGeneration, HistoryFilter);
        Log.Info($"GridManager - LoadMoreHistory() offset={offset} limit={limit}");
        ApiManager.GetHistory(offset, limit, filter.GetDrawTypeFilter(), filter.GetTsStartFilter(), filter.GetTsEndFilter(), response =>
        {
            if (generation != historyGeneration)
            {
                // The page belongs to a history that was dropped meanwhile, perhaps under another filter.
                LoadHistory(0, limit, callback);
                // The reload now owns the callback; going on would run it twice.
                return;
            }

            // Two requests may both start at offset 20. The first answer brings the count to 30,
            // so the second no longer matches and adds no duplicates.
            if (offset == CountHistory() && response.TryRead(out ApiData.Grids.GetHistoryData data))
            {
                AddHistoryPage(data.drawArr ?? [], limit);
            }

            callback?.Invoke();
        });
    }

    private static GridHistoryEntry ReadHistoryEntry(ApiData.Grids.GridDrawData data)
    {
        var drawType = data.drawType.ToEnum<DrawType>();
        var result = new Grid(data.balls) { Type = GridType.DrawResult, DrawType = drawType };
        var timestamp = data.drawTs.ToDouble();
        return new()
        {
            DrawId = data.drawId,
            DrawType = drawType,
            Timestamp = timestamp,
            Dt = timestamp.ToLocalDate(),
            ResultGrid = result,
            Grids = RankAgainst(result, [.. (data.grids ?? []).Select(grid => new Grid(grid.balls) { DrawType = drawType })]),
        };
    }

    private void AddHistoryPage(ApiData.Grids.GridDrawData[] page, int limit)
    {
        historyEntries = [.. (historyEntries ?? []).Concat(page.Select(ReadHistoryEntry)).Order()];
        // A page of 14 for a limit of 20 is the end. A full last page leaves this open until the
        // next request comes back empty.
        if (page.Length == 0 || page.Length < limit)
        {
            isHistoryComplete = true;
            Log.Info("GridManager - LoadMoreHistory() history complete!");
        }
    }

    private void DropHistory()
    {
        (historyEntries, isHistoryComplete) = (null, false);
        // After a drop the count is 0, so an old answer for offset 0 would pass the offset check;
        // only the changed generation stops it.
        historyGeneration++;
    }
}
