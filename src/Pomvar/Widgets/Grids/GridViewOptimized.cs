namespace Pomvar;

/// <summary>Draws a grid with one text and one picture for each ball, for the recycled rows of long lists.</summary>
public sealed partial class GridViewOptimized : BallLooks
{
    public Grid? CurrentGrid { get; set; }

    /// <summary>Without one, only the numbers are written and the balls keep the look that they had.</summary>
    public Grid? ResultGrid { get; set; }

    public Label? RankText { get; set; }

    /// <summary>Blue balls first.</summary>
    public Label[] BallsText { get; set; } = [];

    public Picture[] BackgroundImages { get; set; } = [];

    public void UpdateView()
    {
        if (CurrentGrid is not { } grid)
        {
            return;
        }

        var result = BackgroundImages.Length > 0 ? ResultGrid : null;
        for (var index = 0; index < Math.Min(grid.Balls.Count, BallsText.Length); index++)
        {
            BallsText[index].Text = grid.Balls[index].ToString();
            if (result is not null && index < BackgroundImages.Length)
            {
                RedrawBall(index, grid.IsBallCorrect(index, result), isBlue: index < grid.GetMaxBlueBalls());
            }
        }

        RankText?.Text = result is null || grid.Rank <= 0 ? ""
            : grid.Rank > GridRank.GetMaxRankWithPrize(result.DrawType) ? "-"
            : grid.Rank.ToString();
    }

    public void RedrawBall(int ballIndex, bool isCorrect, bool isBlue) =>
        Dress(BackgroundImages[ballIndex], BallsText[ballIndex], isCorrect, isBlue);
}
