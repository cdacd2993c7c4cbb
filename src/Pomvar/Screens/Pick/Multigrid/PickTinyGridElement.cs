namespace Pomvar;

/// <summary>One small grid of a batch. It only shows its numbers; a tap opens the editor on it.</summary>
public sealed partial class PickTinyGridElement : Component
{
    private PickScreen originScreen = null!;
    private Node gridDone = null!;
    private Node gridFav = null!;
    private Label gridTitle = null!;
    private Node unplayableTokenLayout = null!;
    private Node unplayableMaxGridLayout = null!;

    /// <summary>The distance from one number of the field to the next.</summary>
    private Vector2 gridStep;

    /// <summary>A marker for each place of a grid, the blue ones first.</summary>
    private Picture[] selectors = [];
    private Routine? cuteFeeding;

    /// <summary>From 1.</summary>
    public int GridIndex { get; private set; }

    /// <summary>There is no ticket left for it.</summary>
    public bool UnplayableToken { get; set; }

    /// <summary>It would pass the limit of waiting grids.</summary>
    public bool UnplayableMaxGrid { get; set; }

    public List<int> SelectionBlue { get; private set; } = [];

    public List<int> SelectionRed { get; private set; } = [];

    /// <summary>The pause between two markers.</summary>
    public float RandomStepDuration { get; set; } = 0.05f;

    /// <summary>The next random fill may replace the numbers.</summary>
    public bool Randomizable { get; set; }

    public bool IsPlayable => !UnplayableToken && !UnplayableMaxGrid;

    public bool SelectionIsComplete => SelectionBlue.Count == Grid.MaxBlueBalls && SelectionRed.Count == Grid.MaxRedBalls;

    /// <summary>Empty until one of the colours is full.</summary>
    public List<int> SelectionBalls =>
        SelectionBlue.Count == Grid.MaxBlueBalls || SelectionRed.Count == Grid.MaxRedBalls ? ToGrid().Balls : [];

    public Grid ToGrid() => new([.. SelectionBlue, .. SelectionRed]);

    /// <param name="gridNumber">The position in the layout, from 0.</param>
    public void InitGrid(int gridNumber)
    {
        GridIndex = gridNumber + 1;
        gridTitle.Text = "pickscreen.multigrid.tinygrid.title".Localize(GridIndex);
        unplayableTokenLayout.SetActive(UnplayableToken && !UnplayableMaxGrid);
        unplayableMaxGridLayout.SetActive(UnplayableMaxGrid);
        ResetGrid();
    }

    public void ResetGrid() => Hold([], [], isRandomized: true);

    /// <summary>Numbers that the grid already holds change nothing, not even <see cref="Randomizable"/>.</summary>
    public void FeedValues(List<int> classicNumbersSelected, List<int> specialNumbersSelected, bool isRandomized, bool playSound)
    {
        if (!classicNumbersSelected.TrueForAll(SelectionBlue.Contains) || !specialNumbersSelected.TrueForAll(SelectionRed.Contains))
        {
            Hold(classicNumbersSelected, specialNumbersSelected, isRandomized);
            CuteFeed(playSound);
        }
    }

    public void UpdateFavoriteStatus() =>
        gridFav.SetActive(UserManager.Instance.FavoriteGrids.GridList?.Exists(favorite => Grid.GridsAreEquals(favorite, ToGrid())) == true);

    public void ClickGrid()
    {
        if (IsPlayable)
        {
            originScreen.OpenPopupGrid(this);
        }
    }

    private void Hold(List<int> blue, List<int> red, bool isRandomized)
    {
        cuteFeeding?.Stop();
        (SelectionBlue, SelectionRed, Randomizable) = ([.. blue], [.. red], isRandomized);
        Array.ForEach(selectors, selector => selector.SetActive(false));
        gridDone.SetActive(false);
        UpdateFavoriteStatus();
    }

    private void CuteFeed(bool playSound)
    {
        if (Object.ActiveInHierarchy)
        {
            cuteFeeding = StartRoutine(PlaceOneByOne(playSound));
            return;
        }

        for (var place = 0; place < SelectionBlue.Count + SelectionRed.Count; place++)
        {
            PlaceSelectorsOnNumber(place, playSound: false);
        }

        gridDone.SetActive(SelectionIsComplete);
    }

    private IEnumerator<Wait> PlaceOneByOne(bool playSound)
    {
        yield return Wait.Frame;
        for (var place = 0; place < SelectionBlue.Count + SelectionRed.Count; place++)
        {
            PlaceSelectorsOnNumber(place, playSound);
            yield return Wait.Seconds(RandomStepDuration);
        }

        gridDone.SetActive(SelectionIsComplete);
        UpdateFavoriteStatus();
    }

    private void PlaceSelectorsOnNumber(int place, bool playSound)
    {
        var isSpecial = place >= SelectionBlue.Count;
        var number = isSpecial ? SelectionRed[place - SelectionBlue.Count] : SelectionBlue[place];
        var selector = selectors[place];
        selector.Sprite = Art.Marker((number, isSpecial));
        selector.Object.AnchoredPosition = gridStep * new Vector2(PickLook.ColumnOf(number) + 0.5f, -PickLook.RowOf(number) - 0.5f);
        selector.SetActive(true);
        if (playSound)
        {
            Audio.Play(originScreen.SelectSound);
        }
    }
}
