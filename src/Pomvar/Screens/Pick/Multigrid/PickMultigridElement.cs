/*
 * Holds the batch: InitMultiGrid picks a layout, marks which grids can be played and collects
 * those in activesTinyGrids. The questions about completeness, the erasing and the list of grids
 * work on that collection alone. OpenPopupGrid opens the large editor on one small grid, and the
 * buttons are refreshed through the owning screen.
 */
namespace Pomvar;

/// <summary>A batch of two, four or six small grids that are filled and submitted together.</summary>
public sealed partial class PickMultigridElement : Component
{
    private PickScreen originScreen = null!;
    private PickTinyGridsGrid tinyGridsGrid6 = null!;
    private PickTinyGridsGrid tinyGridsGrid4 = null!;
    private PickTinyGridsGrid tinyGridsGrid2 = null!;
    private List<PickTinyGridElement> tinyGrids = [];

    /// <summary>The first of the <see cref="tinyGrids"/>: as many as the tickets and the limit of waiting grids allow.</summary>
    private List<PickTinyGridElement> activesTinyGrids = [];

    /// <summary>The editor of a small grid, while it is open.</summary>
    public PickGridPopup? PickGridsPopup { get => field is { IsDestroyed: false } ? field : null; private set; }

    public int TinyGridCount => activesTinyGrids.Count;

    public void InitMultiGrid(int tokensLeft, int gridRemaining)
    {
        // A running fill would write into grids that are about to be set up again. Once stopped it
        // no longer reaches its callback, so that is cleared by hand.
        randomFill?.Stop();
        RandomizeCallback = null;
        var quantity = ApplicationManager.Instance.GetMultigridBatchQuantity();
        tinyGrids = ShowLayoutFor(quantity).GetTinyGridsList();
        foreach (var (index, grid) in tinyGrids.Index())
        {
            // A batch of three uses the layout of four, and the fourth grid, at index 3, is
            // hidden.
            grid.SetActive(index < quantity);
            (grid.UnplayableMaxGrid, grid.UnplayableToken) = (index >= gridRemaining, index >= tokensLeft);
            // Reads both flags to choose which obstacle to show, so they are set first.
            grid.InitGrid(index);
        }

        activesTinyGrids = tinyGrids.FindAll(grid => grid is { Object.ActiveSelf: true, IsPlayable: true });
        UpdateButtonsMultiGrid();
    }

    /// <summary>
    /// Also true when no grid can be played, since the search then finds nothing.
    /// </summary>
    public bool IsMultiGridComplete() => !HasNextUncomplete();

    public int CountUncomplete() => activesTinyGrids.Count(grid => !grid.SelectionIsComplete);

    public bool HasNextUncomplete() => GetNextUncomplete() is not null;

    public PickTinyGridElement? GetNextUncomplete() => activesTinyGrids.Find(grid => !grid.SelectionIsComplete);

    public List<Grid> GetGridList() => activesTinyGrids.ConvertAll(grid => grid.ToGrid());

    public void UpdateButtonsMultiGrid() => originScreen.UpdateButtonsSoloGrid(IsMultiGridComplete() || IsMultiGridRandomizing);

    public void ClickEraseMultiGrid(bool playSound)
    {
        if (playSound)
        {
            Audio.Play(IsMultiGridRandomizing ? originScreen.ClickFailedSound : originScreen.EraseSound);
        }

        // During a fill nothing is erased, and the failure sound above tells the player so.
        if (!IsMultiGridRandomizing)
        {
            activesTinyGrids.ForEach(grid => grid.ResetGrid());
        }
    }

    public void OpenPopupGrid(PickTinyGridElement tinyGridSelected)
    {
        var popup = PickGridsPopup = ScreenManager.Instance.CreatePopup<PickGridPopup>();
        popup.Show(tinyGridSelected, originScreen, this);
    }

    private PickTinyGridsGrid ShowLayoutFor(int quantity)
    {
        // Only logs: the switch sends such a quantity to the layout of six, where 0 shows no grid
        // and 8 shows all six.
        if (quantity is < 1 or > 6)
        {
            Log.Warning($"WARNING : Wrong quantityOfMultiGridWanted {quantity}, defaulting value at 6");
        }

        var chosen = quantity switch
        {
            1 or 2 => tinyGridsGrid2,
            3 or 4 => tinyGridsGrid4,
            _ => tinyGridsGrid6,
        };
        foreach (var layout in new[] { tinyGridsGrid2, tinyGridsGrid4, tinyGridsGrid6 })
        {
            layout.SetActive(layout == chosen);
        }

        return chosen;
    }
}
