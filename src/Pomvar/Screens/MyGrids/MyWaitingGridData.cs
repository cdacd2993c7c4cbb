namespace Pomvar;

/// <summary>The grids of one jackpot that have no result yet.</summary>
public sealed class MyWaitingGridData : MyGridsData
{
    public const float HeadHeight = 262.5f;

    /// <summary>False for grids that are only saved.</summary>
    public bool GridIsSent { get; init; }

    public override float GetItemHeight() => GridViewOptimized.ItemHeight;

    public override float GetEmptyHeight() => HeadHeight;
}
