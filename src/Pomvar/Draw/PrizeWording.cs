namespace Pomvar;

/// <summary>How the show words what was won.</summary>
internal static class PrizeWording
{
    public static string Rank(PrizeDefinition prize) => $"screen.prizes.rank{prize.Rank}".Localize();

    /// <summary>The jackpot is the draw's, whatever the list of prizes calls it.</summary>
    public static string Label(PrizeDefinition prize) =>
        prize.Rank == 1 ? DrawManager.Instance.GetActiveDraw()?.JackpotText ?? "" : prize.GetLabel();
}
