namespace Pomvar;

/// <summary>The player's grids during the show, the best first, in a list that can be folded away.</summary>
public sealed partial class LivePlayedGridsScroller : Component, IListSource
{
    private const float RowHeight = LivePlayedGridsView.PlayedGridsViewHeight;

    /// <summary>The part of a fifth row tells that the list scrolls.</summary>
    private const float MostRowsInSight = 4.4f;
    private const float TransitionDuration = 0.5f;
    private const float RowMoveTime = 0.5f;

    /// <summary>The rows that the last ball has moved, and whether each went to a later place.</summary>
    private readonly Dictionary<int, bool> transitionsIndexes = [];

    private Node showGridsButton = null!;
    private Node hideGridsButton = null!;
    private Node noGridsHint = null!;
    private Node fewGridsHint = null!;
    private Node foldedHint = null!;
    private VirtualList list = null!;
    private OpacityGroup listOpacity = null!;
    private List<LivePlayedGridsData> playedGridsData = [];
    private DrawController? drawController;
    private float targetHeight;
    private bool isTransitionning;

    /// <summary>When each ball landed, for those that the player saw land.</summary>
    public static Dictionary<int, DateTime> BallInBucketAfterResumingDt { get; } = [];

    private float Height { get; set => this.Tall(field = value); }

    public void Init(DrawController drawController)
    {
        Log.Info($"LivePlayedGridsScroller - Init() playedGrids={drawController.Grids.Count}");
        BallInBucketAfterResumingDt.Clear();
        this.drawController = drawController;

        var hasGrids = drawController.Grids.Count > 0;
        showGridsButton.SetActive(hasGrids);
        hideGridsButton.SetActive(hasGrids);
        noGridsHint.SetActive(!hasGrids);
        ReloadScrollerData();
        list.Source = this;

        if (!hasGrids)
        {
            listOpacity.Alpha = 0;
        }
        else if (PlayerGameSettings.Instance.DrawShowPlayerGrids)
        {
            ShowGrids();
        }
        else
        {
            HideGrids();
        }
    }

    public void OnBeforeBallInBucket(int number, bool isResuming)
    {
        if (!isResuming)
        {
            BallInBucketAfterResumingDt.TryAdd(number, Clock.UtcNow);
        }

        ReloadScrollerData();
    }

    public int GetNumberOfCells() => playedGridsData.Count;

    public float GetCellViewSize(int index) => RowHeight;

    public ListCell GetCellView(int index)
    {
        var row = list.TakeCell(LivePlayedGridsView.Template);
        row.Object.Name = $"LivePlayedGridsView {index}";
        row.SetData(playedGridsData[index], drawController!.BucketGrid);
        if (transitionsIndexes.TryGetValue(index, out var willGoUp))
        {
            row.StartRoutine(row.StartTransitionIn(willGoUp));
        }

        return row;
    }

    private void ReloadScrollerData()
    {
        if (drawController is null)
        {
            return;
        }

        if (playedGridsData.Count == 0)
        {
            playedGridsData = drawController.Grids.ConvertAll(grid => new LivePlayedGridsData(grid));
        }

        var formerOrder = playedGridsData;
        SortPlayedGridsData();
        if (drawController.NbBallsFallen == 0)
        {
            return;
        }

        ResetTransitions();
        for (var place = 0; place < playedGridsData.Count; place++)
        {
            if (formerOrder.IndexOf(playedGridsData[place]) is var formerPlace && formerPlace != place)
            {
                transitionsIndexes[place] = formerPlace < place;
            }
        }

        list.Reload();
        After(RowMoveTime, ResetTransitions);
    }

    private void SortPlayedGridsData() =>
        playedGridsData = [.. playedGridsData.OrderBy(row => row.PlayedGrid.Rank).ThenBy(row => row.PlayedGrid.Balls.Sum())];

    private void ResetTransitions() => transitionsIndexes.Clear();
}
