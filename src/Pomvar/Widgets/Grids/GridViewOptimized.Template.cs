namespace Pomvar;

// Two templates, hence two pools: a row that has shown a result keeps its marks when it is given a grid without one.
public sealed partial class GridViewOptimized
{
    public const float ItemHeight = 100;
    public const float PastBallSize = 78;
    public const float RankWidth = 136;

    /// <summary>A list item for a grid that waits for its draw.</summary>
    public static Template<GridViewOptimized> WaitingTemplate { get; } = new(view =>
        GridRows.Player(view, 92).Tall(ItemHeight).Fit(height: false));

    /// <summary>A list item for a grid of a past draw, with its hits, and its rank hanging out on the left.</summary>
    public static Template<GridViewOptimized> PastTemplate { get; } = new(view => GridRows.Player(view, PastBallSize)
        .Tall(ItemHeight)
        .Fit(height: false)
        .With(Ui.Group(view.RankText = Ui.Text(null, Theme.BodyText).OneLine().Colored(Theme.GoldTop))
            .Sized(RankWidth, 68)
            .On(Theme.Glass)
            .Pin(Anchor.Left, -RankWidth - 40)));
}
