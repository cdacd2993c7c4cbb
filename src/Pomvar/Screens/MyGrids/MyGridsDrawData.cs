namespace Pomvar;

/// <summary>A past draw, with the grids that the player had in it.</summary>
public sealed class MyGridsDrawData : MyGridsData
{
    public const float HeadHeight = 416.2f;

    /// <summary>The lines lie to the right, which leaves room for their ranks.</summary>
    public const float ItemX = 114.56f;

    public MyGridsDrawData(GridHistoryEntry entry) =>
        (GridHistoryEntry, DrawType, Grids, ResultGrid) = (entry, entry.DrawType, entry.Grids, entry.ResultGrid);

    public GridHistoryEntry GridHistoryEntry { get; }

    public override float GetItemHeight() => GridViewOptimized.ItemHeight;

    public override float GetEmptyHeight() => HeadHeight;

    public override float GetItemX() => ItemX;
}
