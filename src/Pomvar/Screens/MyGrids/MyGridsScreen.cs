/*
 * Feeds a virtual list with waiting groups followed by past draws. ReloadData empties the list,
 * adds the waiting groups and asks for the first page of history; OnScrolled asks for further
 * pages near the end. Both go through LoadPage, whose answer OnGridsLoaded appends. The flags
 * isLoading and maxReached keep scrolling from asking twice or past the end.
 */
namespace Pomvar;

/// <summary>Every grid of the player: those that wait for a result, then the past draws, which load page by page.</summary>
public sealed partial class MyGridsScreen : BaseScreen, IListSource
{
    private const int InitialLoadSize = 10;
    private const int NextLoadSize = 20;
    private const int ReloadThresholdDistance = 2000;
    private const string NoGridsMessageKey = "screen.mygrids.none";

    private VirtualList scroller = null!;
    private NoDataView noDataToDisplayView = null!;
    private Node loadingMoreFooter = null!;
    /// <summary>
    /// A reload puts a new list here rather than clearing the old one, as LoadPage compares
    /// references to spot outdated answers.
    /// </summary>
    private List<MyGridsData> data = [];
    private int waitingGridsNumber;
    private bool isLoading;
    private bool maxReached;
    private DelayedCall? ballsIn;

    private static GridManager Grids => GridManager.Instance;

    public int GetNumberOfCells() => data.Count;

    public float GetCellViewSize(int index) => data.ElementAtOrDefault(index)?.GetHeight() ?? 0;

    /// <summary>
    /// The data's type picks the template, and the cell is filled afresh because it may have shown
    /// other data before.
    /// </summary>
    public ListCell GetCellView(int index)
    {
        MyGridsView cell = data[index] is MyWaitingGridData
            ? scroller.TakeCell(MyWaitingGridsView.Template)
            : scroller.TakeCell(MyGridsDrawView.Template);
        cell.SetData(data[index]);
        return cell;
    }

    public void ReloadData()
    {
        ResetScroller();
        AddWaitingGrids();
        LoadPage(InitialLoadSize);
    }

    public void LoadMoreGrids()
    {
        isLoading = true;
        loadingMoreFooter.SetActive(true);
        LoadPage(NextLoadSize);
    }

    protected override void OnAwake() => scroller.OnValueChanged.AddListener(_ => OnScrolled());

    protected override void OnStart()
    {
        // The drop-downs are set and the source is given before the first load, which already
        // calls on the list.
        InitFilters();
        scroller.Source = this;
        ReloadData();
    }

    protected override void OnEnable()
    {
        Grids.OnGridsSent += ReloadData;
        DrawManager.Instance.OnDrawStatusChanged += OnDrawStatusChanged;
        DropDown.OnDropDownChanged += HandleOnDropDownChanged;
    }

    protected override void OnDisable()
    {
        Grids.OnGridsSent -= ReloadData;
        DrawManager.Instance.OnDrawStatusChanged -= OnDrawStatusChanged;
        DropDown.OnDropDownChanged -= HandleOnDropDownChanged;
        // An answer that comes after the screen is disabled returns early and would not hide the
        // loader itself.
        LoaderView.Instance.Hide();
    }

    /// <summary>
    /// Sets isLoading at once, so scroll events during the reset can't ask for another page. The
    /// list is emptied before the scroller rereads it.
    /// </summary>
    private void ResetScroller()
    {
        (data, maxReached, isLoading) = ([], false, true);
        scroller.ReloadFromTop();
        loadingMoreFooter.SetActive(false);
        noDataToDisplayView.SetActive(false);
        LoaderView.Instance.Show();
    }

    private void LoadPage(int limit)
    {
        // The offset counts past draws only: 3 waiting groups and 10 past draws make 13 cells and
        // an offset of 10.
        var (askedFor, offset, held) = (data, data.Count - waitingGridsNumber, Grids.CountHistory());
        Grids.LoadHistory(offset, limit, () =>
        {
            // The answer may outlive the screen, or the list that a later reload has replaced.
            if (!IsActiveAndEnabled || data != askedFor)
            {
                return;
            }

            // Every new draw drops the manager's history, which then has to catch up with the list.
            if (Grids.CountHistory() > held && Grids.CountHistory() <= offset)
            {
                // Asks again only while the history grows but falls short. With an offset of 30,
                // growth from 0 to 20 asks again, and growth from 20 to 40 goes on to show the
                // page. No growth also goes on, which ends the repeats.
                LoadPage(limit);
            }
            else
            {
                OnGridsLoaded(offset, limit);
            }
        });
    }

    private void OnGridsLoaded(int offset, int limit)
    {
        var entries = Grids.GetHistoryEntries(offset, limit);
        // A failed load (null) and an empty page both stop further paging until the next reload;
        // only null is reported as a failure below.
        maxReached = entries is null or [];
        data.AddRange(entries?.Select(entry => new MyGridsDrawData(entry)) ?? []);
        scroller.Reload();

        if (data.Count == 0)
        {
            noDataToDisplayView.Show(IsFiltered, hasFailed: entries is null);
        }

        loadingMoreFooter.SetActive(false);
        isLoading = false;
        LoaderView.Instance.Hide();
    }

    private void OnScrolled()
    {
        if (data.Count == 0)
        {
            return;
        }

        var position = scroller.NormalizedScrollPosition;
        // The height still below the view: a content of 10000 at position 0.15 leaves 1500, under
        // the threshold of 2000, so the next page is fetched before the end is reached.
        var remaining = scroller.Content.Size.Y * scroller.VerticalNormalizedPosition;
        loadingMoreFooter.SetActive(position >= 1 && isLoading && !maxReached);
        if (position > 0 && !isLoading && !maxReached && remaining < ReloadThresholdDistance)
        {
            LoadMoreGrids();
        }
    }
}
