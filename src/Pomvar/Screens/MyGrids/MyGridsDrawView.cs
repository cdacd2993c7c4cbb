namespace Pomvar;

/// <summary>The cell of a past draw: its date and result, and the player's grids with their hits and ranks.</summary>
public sealed partial class MyGridsDrawView() : MyGridsView(GridViewOptimized.PastTemplate)
{
    private Label dateText = null!;
    private LocalizeText numberOfGridsPlayed = null!;
    private GridViewOptimized gridViewResult = null!;

    public override void SetData(MyGridsData data)
    {
        base.SetData(data);
        var entry = ((MyGridsDrawData)data).GridHistoryEntry;
        dateText.Text = entry.Dt.AsDayAndTime();
        gridViewResult.CurrentGrid = entry.ResultGrid;
        gridViewResult.UpdateView();
        numberOfGridsPlayed.SetParameter(0, data.Grids.Count);
        UpdateItems();
    }
}
