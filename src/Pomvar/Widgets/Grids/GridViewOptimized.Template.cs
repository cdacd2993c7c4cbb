namespace Pomvar;

// Two templates, hence two pools: a row that has shown a result keeps its marks when it is given a grid without one.
public sealed partial class GridViewOptimized
{
    public const float ItemHeight = 104;

    /// <summary>A list item for a grid that waits for its draw.</summary>
    public static Template<GridViewOptimized> WaitingTemplate { get; } = new(view => GridRows.Player(view, 88).Tall(ItemHeight));

    /// <summary>A list item for a grid of a past draw, with its hits and its rank.</summary>
    public static Template<GridViewOptimized> PastTemplate { get; } = new(view =>
        GridRows.Player(view, 88, withRank: true).Tall(ItemHeight));
}
