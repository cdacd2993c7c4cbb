/*
 * Lists the winners and fetches more of them as the end comes near. Reload empties the list and
 * asks for a first page, OnScrolled asks for the following ones, and OnPageLoaded adds what is
 * new. isLoading and maxReached hold back further pages, while latestRequest makes answers to
 * older requests count for nothing. As the list's source, the screen gives the scroller its cell
 * count, sizes and cells from dataList.
 */
namespace Pomvar;

/// <summary>The top winners of the game and of its sister games, loaded page by page as the player scrolls.</summary>
public sealed partial class WinnersScreen : BaseScreen, IListSource
{
    private const int InitialChunkSize = 10;
    private const int ChunkSize = 20;
    /// <summary>
    /// Distance left to the end of the list below which the next page is requested.
    /// </summary>
    private const float ReloadThresholdDistance = 2000;
    private const string NoWinnersMessageKey = "screen.winners.none";

    private readonly List<Winner> dataList = [];
    private NoDataView noDataToDisplayView = null!;
    private Node loadingMoreFooter = null!;
    private bool isLoading;
    private bool firstLoad = true;
    /// <summary>
    /// Set once an answer brings nothing new, and cleared only by Reload.
    /// </summary>
    private bool maxReached;
    /// <summary>
    /// The number of the newest request, against which each answer checks its own.
    /// </summary>
    private int latestRequest;

    public VirtualList Scroller { get; private set; } = null!;

    private static WinnerManager Winners => WinnerManager.Instance;

    private static WinnerFilter Filter => Winners.WinnerFilter;

    /// <summary>
    /// Tells the empty view whether a filter may be the reason that there are no winners.
    /// </summary>
    private static bool IsFiltered => !string.IsNullOrEmpty(Filter.PrizesTypeFilter) || !string.IsNullOrEmpty(Filter.OrderByFilter);

    public void UpdatePrizeTypeFilter(string newValue)
    {
        Filter.SetPrizesTypeFilter(newValue);
        Reload();
    }

    public void UpdateOrderBy(string newValue)
    {
        Filter.SetOrderByFilter(newValue);
        Reload();
    }

    public int GetNumberOfCells() => dataList.Count;

    /// <summary>
    /// Depends on the same flag by which the cell shows its grid, so size and content agree.
    /// </summary>
    public float GetCellViewSize(int index) => dataList[index].isFromDraw ? JackpotCellViewSize : NoJackpotCellViewSize;

    public ListCell GetCellView(int index)
    {
        var cell = Scroller.TakeCell(WinnerCellView.Template).Named($"Cell {index}");
        cell.SetData(dataList[index]);
        return cell;
    }

    protected override void OnStart()
    {
        ShowStoredFilters();
        // Set before Reload, because the scroller takes its cells from this source.
        Scroller.Source = this;
        Reload();
        Scroller.OnValueChanged.AddListener(_ => OnScrolled());
    }

    private void Reload()
    {
        (firstLoad, maxReached, isLoading) = (true, false, true);
        // The list must be empty before the request, since its count is sent as the offset. A
        // request under way is not waited for; its answer is dropped by number.
        dataList.Clear();
        Scroller.ReloadFromTop();
        loadingMoreFooter.SetActive(false);
        noDataToDisplayView.SetActive(false);
        LoaderView.Instance.Show();
        RequestPage(InitialChunkSize);
    }

    private void OnScrolled()
    {
        // With a range of 6000 and a position of 4500, 1500 remain, which is under the threshold,
        // so a page is requested. A list still at its top does not load more.
        if (!isLoading && !maxReached && dataList.Count > 0
            && Scroller.ScrollPosition > 0 && Scroller.Range.Y - Scroller.ScrollPosition < ReloadThresholdDistance)
        {
            LoadNextData();
        }
    }

    private void LoadNextData()
    {
        loadingMoreFooter.SetActive(true);
        isLoading = true;
        RequestPage(ChunkSize);
    }

    private void RequestPage(int size)
    {
        // Each call keeps its own number in the closure, while latestRequest moves on with the
        // next call.
        var request = ++latestRequest;
        Winners.GetTopWinners(OnAnswer, dataList.Count, size);

        void OnAnswer()
        {
            // The player may have changed a filter, or left, while the page was on its way.
            if (request == latestRequest && IsActiveAndEnabled)
            {
                OnPageLoaded();
            }
        }
    }

    private void OnPageLoaded()
    {
        var formerCount = dataList.Count;
        // TopWinners is read as the whole list so far, not just the new page: with 10 held and 30
        // received, the first 10 are skipped and 20 added. Null is taken as an empty list.
        dataList.AddRange((Winners.TopWinners ?? []).Skip(formerCount));
        maxReached = dataList.Count == formerCount;
        if (dataList.Count > 0)
        {
            Scroller.Reload();
        }
        else
        {
            // A null list means that the request failed, an empty one that there are no winners,
            // and the view is told which.
            noDataToDisplayView.Show(IsFiltered, hasFailed: Winners.TopWinners is null);
        }

        loadingMoreFooter.SetActive(false);
        isLoading = false;
        // The full loader belongs to the first page after a Reload; later pages use only the
        // footer.
        if (firstLoad)
        {
            LoaderView.Instance.Hide();
            firstLoad = false;
        }
    }
}
