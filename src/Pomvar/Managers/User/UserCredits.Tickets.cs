/*
 * Counts the player's tickets by draw type, along with the multigrid credits and the bronze grids
 * that need no ad. GetGridCount runs Refill first, so its result includes the bronze tickets that
 * have come due. The setters save the record, and SetNbGrids also raises OnGridCountChanged.
 * UseGrid ties these together: it checks the refilled count, spends, and then lowers the related
 * credits.
 */
namespace Pomvar;

public sealed partial class UserCredits
{
    private const DrawType Bronze = DrawType.bronzejackpot;

    public event Action? OnGridCountChanged;

    public Dictionary<DrawType, DrawCredits> DrawCreditsDataByDrawType { get; set; } =
        Enum.GetValues<DrawType>().ToDictionary(type => type, _ => new DrawCredits());

    public int nbMultigrids { get; set; }

    /// <summary>Bronze grids that may be sent without an ad. Not stored: the backend tells it again after a restart.</summary>
    private int NbNoAdBronzeGrids { get; set; }

    public int GetGridCount(DrawType drawType)
    {
        Refill();
        return CreditsOf(drawType)?.GridCount ?? 0;
    }

    public void SetNbGrids(int quantity, DrawType drawType)
    {
        // A type without an entry is skipped here, but the save and the event still follow.
        CreditsOf(drawType)?.GridCount = quantity;
        SaveInCache();
        OnGridCountChanged?.Invoke();
    }

    /// <summary>
    /// The refill inside GetGridCount comes before the sum: with 10 bronze tickets stored and 4
    /// due, adding 3 stores 17. MaxAutoGrids does not cap the result.
    /// </summary>
    public void AddGrids(int quantity, DrawType drawType) => SetNbGrids(GetGridCount(drawType) + quantity, drawType);

    /// <summary>Spends tickets; false when there are too few. Several bronze ones at once cost a multigrid credit too.</summary>
    public bool UseGrid(DrawType drawType, int gridCount = 1)
    {
        var count = GetGridCount(drawType);
        if (count < gridCount)
        {
            return false;
        }

        // On leaving a full stock, the wait for the next refill step starts now; time spent full
        // earns nothing.
        if (drawType == Bronze && count >= MaxAutoGrids)
        {
            LastAutoGrid = Clock.Now;
        }

        SetNbGrids(count - gridCount, drawType);
        if (GetNbNoAdGrids(drawType) > 0)
        {
            AddNoAdGrids(-1, drawType);
        }

        if (drawType == Bronze && gridCount > 1)
        {
            SetNbMultigrids(nbMultigrids - 1);
        }

        return true;
    }

    /// <summary>-1 once the day has turned, when the count is unknown.</summary>
    public int GetRemainingDailyGridCount(DrawType drawType) =>
        CreditsOf(drawType) is { } credits && Clock.Now <= credits.DailyGridsResetTs ? credits.RemainingDailyGridCount : -1;

    public DateTime GetDailyGridsResetTs(DrawType drawType) => CreditsOf(drawType)?.DailyGridsResetTs ?? DateTime.MinValue;

    public void SetNbRemainingDailyGridsAndResetTs(int remaining, DateTime resetTs, DrawType drawType)
    {
        if (CreditsOf(drawType) is { } credits)
        {
            (credits.RemainingDailyGridCount, credits.DailyGridsResetTs) = (remaining, resetTs);
            SaveInCache();
        }
    }

    /// <summary>
    /// The allowance is capped by the tickets in stock: 5 ad-free grids with 3 tickets give 3.
    /// </summary>
    public int GetNbNoAdGrids(DrawType drawType) => drawType == Bronze ? Math.Min(NbNoAdBronzeGrids, CreditsOf(Bronze)?.GridCount ?? 0) : 0;

    public void SetNbNoAdBronzeGrids(int quantity, DrawType drawType = Bronze)
    {
        if (drawType == Bronze)
        {
            NbNoAdBronzeGrids = quantity;
            SaveInCache();
        }
    }

    public void AddNoAdGrids(int quantity, DrawType drawType = Bronze) =>
        SetNbNoAdBronzeGrids(GetNbNoAdGrids(drawType) + quantity, drawType);

    public bool HasMultiGridAvailable(DrawType drawType) => drawType == Bronze && nbMultigrids > 0;

    public void SetNbMultigrids(int count)
    {
        nbMultigrids = count;
        SaveInCache();
    }

    /// <summary>
    /// Null for a type without an entry. For bronze, MissingBronzeGrids is then 0, so Refill
    /// returns before it indexes the dictionary.
    /// </summary>
    private DrawCredits? CreditsOf(DrawType drawType) => DrawCreditsDataByDrawType.GetValueOrDefault(drawType);
}
