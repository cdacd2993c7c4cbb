/*
 * Counts the player's grids, draws and surveys, and keeps the backend's word on which jackpots are
 * open. The methods that report an event change a value in memory and store the record through
 * Save. Apply replaces the counters with the backend's totals and leaves the saving to its caller,
 * UserManager, which also reads the jackpot flags.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>The player's counters, and the jackpots that the backend has opened or closed to them.</summary>
public sealed class UserMisc() : Cachable("user/misc", (double)CacheLifeTime.Day, UserManager.CacheNamespace)
{
    public int TotalPlayedGrids { get; set; }

    public int TotalPlayedDraws { get; set; }

    public int TotalSurveysClicked { get; set; }

    public int TotalSurveysCompleted { get; set; }

    public float TotalSurveyEarnout { get; set; }

    /// <summary>
    /// Apply does not touch this date, so the device's value outlives a backend answer.
    /// </summary>
    public DateTime LastDayApplicationsSent { get; set; }

    public int TotalBronzePlayedGrids { get; set; }

    public int TotalSilverPlayedGrids { get; set; }

    public int TotalGoldPlayedGrids { get; set; }

    public int TotalDiamondPlayedGrids { get; set; }

    /// <summary>"Y" or "N" by the name of the draw type.</summary>
    public Dictionary<string, string>? UnlockedJackpot { get; set; } = [];

    public int GetTotalPlayedGrids(DrawType drawType) => drawType switch
    {
        DrawType.bronzejackpot => TotalBronzePlayedGrids,
        DrawType.silverjackpot => TotalSilverPlayedGrids,
        DrawType.goldjackpot => TotalGoldPlayedGrids,
        DrawType.diamondjackpot => TotalDiamondPlayedGrids,

        // The pacing of adverts counts no grids for a type that is none of the four.
        _ => 0,
    };

    public void OnGridPlayed(DrawType drawType)
    {
        // A type that is none of the four raises just the overall total below. With 4 grids
        // played, 2 of them bronze, one more bronze grid gives 5 and 3.
        switch (drawType)
        {
            case DrawType.bronzejackpot:
                TotalBronzePlayedGrids++;
                break;
            case DrawType.silverjackpot:
                TotalSilverPlayedGrids++;
                break;
            case DrawType.goldjackpot:
                TotalGoldPlayedGrids++;
                break;
            case DrawType.diamondjackpot:
                TotalDiamondPlayedGrids++;
                break;
        }

        Save(() => TotalPlayedGrids++);
    }

    public void OnDrawPlayed() => Save(() => TotalPlayedDraws++);

    public void OnSurveyOpened() => Save(() => TotalSurveysClicked++);

    public void OnSurveyCompleted() => Save(() => TotalSurveysCompleted++);

    public void OnSurveyEarnout(int earnout) => Save(() => TotalSurveyEarnout += earnout);

    public void OnApplicationSent() => Save(() => LastDayApplicationsSent = Clock.Now);

    /// <summary>
    /// Overwrites instead of adding: a local total of 5 becomes 4 if the backend says 4.
    /// </summary>
    internal void Apply(ApiData.User.MiscData data)
    {
        TotalPlayedGrids = data.totalPlayedGrids;
        TotalPlayedDraws = data.totalPlayedDraws;
        TotalSurveysClicked = data.totalSurveysClicked;
        TotalSurveysCompleted = data.totalSurveysCompleted;
        TotalSurveyEarnout = data.totalSurveyEarnout;
        TotalBronzePlayedGrids = data.bronzePlayedGrids.ToInt();
        TotalSilverPlayedGrids = data.silverPlayedGrids.ToInt();
        TotalGoldPlayedGrids = data.goldPlayedGrids.ToInt();
        TotalDiamondPlayedGrids = data.diamondPlayedGrids.ToInt();
        // May be null; HasUnlockJackpot then goes by the player's level.
        UnlockedJackpot = data.unlockedJackpot;
    }

    private void Save(Action change)
    {
        // The change has to come first, or the cached copy would miss it.
        change();
        SaveInCache();
    }
}
