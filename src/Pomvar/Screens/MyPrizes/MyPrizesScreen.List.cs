/*
 * Answers the virtual list's questions about its cells: how many there are, how tall one is, and
 * what it shows. Heights are worked out from the day's data and the layout constants, without
 * building a board.
 */
namespace Pomvar;

public sealed partial class MyPrizesScreen : IListSource
{
    private const float CellAdditionalHeight = 30;

    /// <summary>The prizes of this draw share one header, wherever they fall in their day.</summary>
    private const int GatheredDrawId = 10;

    public int GetNumberOfCells() => prizesDays.Count;

    public float GetCellViewSize(int index) => CalculateCellSize(index);

    public ListCell GetCellView(int index) => list.TakeCell(DayBoard.Template).Configure(board => board.SetUp(prizesDays[index]));

    public float CalculateCellSize(int dataIndex)
    {
        if (prizesDays.ElementAtOrDefault(dataIndex) is not { } day)
        {
            Log.Warning($"[MyPrizeScreen] index {dataIndex} was out of range. return 0 instead. Object : {Object.Name}");
            return 0;
        }

        // For draws 10, 5, 10, 5, 5 the two runs of 5 count as two headers and draw 10 adds one:
        // 110 + 30 + 5 × 160 + 3 × 80 = 1180.
        List<int> draws = [.. DayBoardSergent.InDisplayOrder(day.Prizes).Select(prize => prize.DrawId)];
        var headers = draws.Where((draw, index) => draw != GatheredDrawId && (index == 0 || draw != draws[index - 1])).Count()
            + (draws.Contains(GatheredDrawId) ? 1 : 0);
        return DayBoard.HeaderHeight + CellAdditionalHeight + (PrizeSticker.Height * draws.Count) + (DayBoardSergent.HourHeight * headers);
    }
}
