namespace Pomvar;

/// <summary>How the end of a draw words what was won.</summary>
internal static class PrizeWording
{
    public const string CashCategory = "cash";
    public const string PointCategory = "point";

    public static string Amount(int points) => points.InFull();

    public static string Rank(PrizeDefinition prize) => $"screen.prizes.rank{prize.Rank}".Localize();

    /// <summary>The jackpot is the draw's, whatever the list of prizes calls it.</summary>
    public static string Label(PrizeDefinition prize) =>
        prize.Rank == 1 ? DrawManager.Instance.GetDraw(ApplicationManager.Instance.ActiveDrawType)?.JackpotText ?? "" : prize.GetLabel();
}
