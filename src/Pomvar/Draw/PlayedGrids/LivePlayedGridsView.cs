namespace Pomvar;

/// <summary>A row of the show's list: one grid, lit against the balls that have landed.</summary>
public sealed partial class LivePlayedGridsView : ListCell
{
    public const float PlayedGridsViewHeight = 96;

    private GridViewOptimized gridViewOptimized = null!;
    private Node prizeButton = null!;
    private Node prizeButtonDisabled = null!;
    private FadeTransition transitionFade = null!;
    private MoveToPosition moveToPosition = null!;
    private LivePlayedGridsGoodBallAnim? goodBallAnim;
    private LivePlayedGridsData? data;
    private Grid? resultGrid;

    public void SetData(LivePlayedGridsData data, Grid resultGrid)
    {
        (this.data, this.resultGrid) = (data, resultGrid);
        RefreshCellView();
    }

    public void RefreshCellView()
    {
        if (data?.PlayedGrid is not { } grid || resultGrid is null)
        {
            return;
        }

        (gridViewOptimized.CurrentGrid, gridViewOptimized.ResultGrid) = (grid, resultGrid);
        gridViewOptimized.UpdateView();

        var winsPrize = LivePlayedGridsData.WinsPrize(grid);
        prizeButton.SetActive(winsPrize);
        prizeButtonDisabled.SetActive(!winsPrize);

        RemoveHalo();
        MarkLastBall(grid, resultGrid);
    }

    /// <summary>Slides into its new place: from above when the grid has lost places, and else from below.</summary>
    public IEnumerator<Wait> StartTransitionIn(bool willGoUp)
    {
        yield return Wait.Frame;
        moveToPosition.NewLocalPosition = moveToPosition.Object.LocalPosition with { Y = 0 };
        moveToPosition.ResetAnim(PlayedGridsViewHeight * (willGoUp ? 0.5f : -0.5f));
        transitionFade.TransitionIn();
    }

    protected override void OnDisable() => RemoveHalo();

    private void MarkLastBall(Grid grid, Grid bucket)
    {
        if (bucket.Balls is not [.., var number]
            || !LivePlayedGridsScroller.BallInBucketAfterResumingDt.TryGetValue(number, out var landed))
        {
            return;
        }

        for (var place = 0; place < grid.Balls.Count; place++)
        {
            if (grid.Balls[place] == number && grid.IsBallCorrect(place, bucket))
            {
                goodBallAnim = LivePlayedGridsGoodBallAnim.Template.Build();
                goodBallAnim.AnimationProgression = (float)(Clock.UtcNow - landed).TotalSeconds;
                gridViewOptimized.BallsText[place].With(goodBallAnim);
                return;
            }
        }
    }

    private void RemoveHalo()
    {
        goodBallAnim?.Object.Destroy();
        goodBallAnim = null;
    }
}
