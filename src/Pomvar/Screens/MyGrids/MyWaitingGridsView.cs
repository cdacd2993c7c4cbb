namespace Pomvar;

/// <summary>The cell of grids without a result: saved ones to send, sent ones with their countdown, or those of a live draw.</summary>
public sealed partial class MyWaitingGridsView() : MyGridsView(GridViewOptimized.WaitingTemplate)
{
    private DrawTypeBehaviour sendGridColorBehaviour = null!;
    private Node[] liveItems = [];
    private DrawTimer drawTimer = null!;
    private Stack drawOver = null!;
    private LocalizeText numberOfGridsSent = null!;
    private Button sendGridButton = null!;
    private LocalizeText waitingGridsLocalizeText = null!;
    private Label numberGridToSendText = null!;
    private Node[] savedItems = [];
    private Node[] sentItems = [];

    public override void SetData(MyGridsData data)
    {
        base.SetData(data);
        var drawId = data.Grids[0].DrawId;
        var ownDraw = data is MyWaitingGridData { GridIsSent: true }
            && DrawManager.Instance.GetDraw(data.DrawType) is { } current && current.Id == drawId ? current : null;
        var isLive = ownDraw?.AreBallsFalling() == true;
        var isSaved = drawId == GridManager.TempDrawId;

        sendGridColorBehaviour.HandleDrawType(data.DrawType);
        sendGridButton.Interactable = true;
        drawTimer.DrawType = data.DrawType;
        numberOfGridsSent.SetParameter(0, data.Grids.Count);
        waitingGridsLocalizeText.SetParameter(0, data.Grids.Count);
        numberGridToSendText.Text = $"{data.Grids.Count}";
        ShowOnly(isLive ? liveItems : isSaved ? savedItems : sentItems);

        // Once its balls have fallen, a draw's grids wait for their results; the timer would count down to the next draw.
        var waitsForResults = !isLive && !isSaved && ownDraw is { Status: DrawStatus.Started };
        drawTimer.SetActive(!isLive && !isSaved && !waitsForResults);
        drawOver.SetActive(waitsForResults);
        UpdateItems();
    }

    public void ClickSendGrids()
    {
        Log.Info("MyWaitingGridsView - ClickSendGrids()");
        GridManager.Instance.MoveUserGrid(Data.DrawType, callback: null, askConfirmation: true);
    }

    public void GoToLive()
    {
        ApplicationManager.Instance.SetActiveDrawType(Data.DrawType, true);
        ScreenManager.Instance.ShowScreen(ScreenType.DrawScreen);
    }

    /// <summary>Everything goes off first, so that a recycled timer starts afresh on its new draw type.</summary>
    private void ShowOnly(Node[] shown)
    {
        Array.ForEach([.. liveItems, .. sentItems, .. savedItems], (Node item) => item.SetActive(false));
        Array.ForEach(shown, item => item.SetActive(true));
    }
}
