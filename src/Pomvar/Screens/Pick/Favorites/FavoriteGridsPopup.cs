/*
 * Keeps the rows of the favourites popup in step with the user's favourites. Initialize sets the
 * edited grid and makes rows for the stored ones, up to the limit; saving or removing then changes
 * both the rows and the store. ObstacleKey decides from the rows whether the edited grid can be
 * saved, and ShowWarningText shows either that reason or the save panel. Picking a row raises
 * OnSelect and closes the popup.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The favourite grids: to pick or remove one, or add the grid being edited. Changes stay in memory.</summary>
public sealed partial class FavoriteGridsPopup : BasePopup
{
    public const string FAVORITE_REMOVED_KEY = "screen.grid.favorite.removed";

    private const string DUPLICATE_KEY = "screen.grid.favorite.warning.duplicate";
    private const string NOT_COMPLETE_KEY = "screen.grid.favorite.warning.not_complete";
    private const string WARNING_MAX_KEY = "screen.grid.favorite.warning.max";
    private const string FAVORITE_ADDED_KEY = "screen.grid.favorite.added";
    private const float RemovalDelay = 2;

    private readonly List<FavoriteGridItem> grids = [];
    private Grid currentEditedGrid = new();
    private GridViewOptimized editedGridView = null!;
    private Node emptyView = null!;

    public event Action<Grid>? OnSelect;

    public Label WarningText { get; private set; } = null!;

    public Node SavePanel { get; private set; } = null!;

    public Node GridsParent { get; private set; } = null!;

    private static UserFavoriteGrids Favorites => UserManager.Instance.FavoriteGrids;

    /// <summary>Why the edited grid cannot be stored, if it cannot.</summary>
    private string? ObstacleKey =>
        grids.Count >= AppSettings.MaxFavoriteGrids ? WARNING_MAX_KEY
        : currentEditedGrid.Balls.Count != Grid.MaxBlueBalls + Grid.MaxRedBalls ? NOT_COMPLETE_KEY
        : FindItem(currentEditedGrid) is not null ? DUPLICATE_KEY
        : null;

    public void Initialize(List<int> blueBallsSelected, List<int> redBallsSelected)
    {
        // Set before the rows are made, because AddFavoriteGrid compares each row with the edited
        // grid to tag it.
        editedGridView.CurrentGrid = currentEditedGrid = new([.. blueBallsSelected, .. redBallsSelected]);
        editedGridView.UpdateView();
        Favorites.GridList?.ForEach(AddFavoriteGrid);
        CheckWarningText();
    }

    /// <summary>For a grid of a batch, whose other grids count as already used.</summary>
    public void Initialize(List<int> blueBallsSelected, List<int> redBallsSelected, List<Grid> gridsPresentInMultiGridInterface)
    {
        Initialize(blueBallsSelected, redBallsSelected);
        // Comes after the rows exist. The edited grid is added to the others so that its own
        // favourite is tagged too.
        grids.ForEach(item => item.SetAlreadyUsedMultigrid([.. gridsPresentInMultiGridInterface, currentEditedGrid]));
    }

    public void Show()
    {
        DefaultResult = PopupResult.Cancel;
        SetActive(true);
    }

    public void ClickCancel() => Close();

    public void SaveCurrentGrid()
    {
        if (ObstacleKey is null)
        {
            // The new row makes ObstacleKey report a duplicate or a full list, so a second tap
            // saves nothing.
            AddFavoriteGrid(currentEditedGrid);
            ShowWarningText(FAVORITE_ADDED_KEY.Localize());
            Favorites.AddGrid(new(currentEditedGrid.Balls));
            TrackerManager.TrackEvent("favGrid/save");
        }
    }

    public void AddFavoriteGrid(Grid grid)
    {
        if (grids.Count >= AppSettings.MaxFavoriteGrids)
        {
            return;
        }

        var item = FavoriteGridItem.Template.Instantiate(GridsParent);
        // Place 0 belongs to the empty view, so with two rows listed the new one goes to 3.
        item.Object.SiblingIndex = grids.Count + 1;
        item.OnSelect += OnGridSelected;
        item.OnRemove += OnGridRemoved;
        item.RefGrid = grid;
        grids.Add(item);
        emptyView.SetActive(false);
        if (Grid.GridsAreEquals(grid, currentEditedGrid))
        {
            item.SetAlreadyUsed(true);
        }
    }

    public void CheckWarningText() => ShowWarningText(ObstacleKey?.Localize(AppSettings.MaxFavoriteGrids));

    /// <summary>The message takes the place of the save panel; without a text, the panel is back.</summary>
    public void ShowWarningText(string? text)
    {
        WarningText.Text = text ?? "";
        WarningText.SetActive(text is not null);
        SavePanel.SetActive(text is null);
    }

    public void OnGridSelected(Grid grid)
    {
        OnSelect?.Invoke(grid);
        Close();
    }

    public void OnGridRemoved(Grid grid)
    {
        // A grid without a listed row, such as one removed a moment ago, is ignored.
        if (FindItem(grid) is not { } item)
        {
            return;
        }

        grids.Remove(item);
        // Runs after the row has left the list, because a removal can free a place or end a
        // duplicate and so bring the save panel back.
        CheckWarningText();
        Favorites.RemoveGrid(grid);
        // The row stays for two seconds to show its removed message. The count is read when they
        // end, so a favourite added meanwhile keeps the empty view hidden.
        After(RemovalDelay, () =>
        {
            item.Object.Destroy();
            emptyView.SetActive(grids.Count == 0);
        });
    }

    private FavoriteGridItem? FindItem(Grid grid) => grids.Find(item => Grid.GridsAreEquals(item.RefGrid, grid));
}
