namespace Pomvar;

public sealed partial class DrawScreen
{
    /// <summary>From the start of a ball's fall until it is seen to land.</summary>
    private const float LandingDelay = 0.4f;

    private Label numberOfGridsPlayedText = null!;
    private GridView resultGridView = null!;

    private readonly LivePlayedGridsScroller playedGridsScroller = new();
    private readonly DrawAnimationsController animationsController = new();
    private readonly LiveRewards liveRewards = LiveRewards.Template.Build();
    private readonly EndDraw endDraw = EndDraw.Template.Build();
    private readonly PreLiveBanner preLiveBanner = PreLiveBanner.Template.Build();

    private void ConnectPanels(DrawController controller)
    {
        resultGridView.CurrentGrid = controller.BucketGrid;
        animationsController.Init(controller);
    }

    private void OnDrawStarted(DrawController controller)
    {
        preLiveBanner.Init(controller);
        liveRewards.Init(controller);
        chatManager.Init(controller);
    }

    private void OnReadyToDisplay(DrawController controller)
    {
        isDisplayed = true;
        numberOfGridsPlayedText.Text = $"{controller.Grids.Count}";
    }

    private void OnMachineViewControllerStateChanged(DrawController controller, DrawState state)
    {
        Log.Info($"DrawScreen - OnMachineViewControllerStateChanged() {state}");
        switch (state)
        {
            case DrawState.Ready:
                controller.StartDraw();
                middraw.Init(controller);
                break;
            case DrawState.IntroBlue:
                playedGridsScroller.Init(controller);
                break;
            case DrawState.DrawBlue:
                StartRoutine(animationsController.HandleGridsFadeInTransition());
                break;
            case DrawState.IntroRed:
                StartRoutine(middraw.HandleIntroRed());
                break;
        }
    }

    private void HandleBeforeBallInBucket(int number, bool isResuming)
    {
        if (isResuming)
        {
            UpdateInterface(number, isResuming);
        }
        else
        {
            After(LandingDelay, () => UpdateInterface(number, isResuming));
        }
    }

    private void UpdateInterface(int number, bool isResuming)
    {
        resultGridView.UpdateView();
        if (!isResuming)
        {
            resultGridView.BlueBalls.Concat(resultGridView.RedBalls).FirstOrDefault(place => place.Value == number)?
                .ScaleTo(1.6f).ScaleTo(1, Theme.SlowTime, Ease.OutBack);
        }

        playedGridsScroller.OnBeforeBallInBucket(number, isResuming);
        animationsController.OnBeforeBallInBucket(number, isResuming);
        liveRewards.OnBeforeBallInBucket(number, isResuming);

        // After a long frame several balls land together, and the draw must end only once.
        if (DrawController is { NbBallsFallen: Grid.MaxBlueBallsResult + Grid.MaxRedBallsResult } controller
            && controller.BucketGrid.Balls[^1] == number)
        {
            List<PrizeDefinition> prizes = [.. controller.Grids.Select(grid => controller.FindPrize(grid.Rank)).OfType<PrizeDefinition>()];
            animationsController.ShowEndOfDraw(endDraw, prizes);
        }
    }
}
