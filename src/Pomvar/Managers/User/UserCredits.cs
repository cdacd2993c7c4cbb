/*
 * Keeps the player's points and experience, and takes over the credits part of the backend's
 * answer. UserManager calls Apply, which hands the values to the setters here and in the ticket
 * code, and these save as they go. Experience arrives separately, through SetUpXpAndLevel, and is
 * mirrored in XPManager.
 */
using Ostrell.Cache;
using Ostrell.Utilities.Misc.ClassExtention;
using Ostrell.XP;

namespace Pomvar;

/// <summary>What the player owns: tickets, points and experience.</summary>
public sealed partial class UserCredits() : Cachable("user/credits", 2 * (double)CacheLifeTime.Hour, UserManager.CacheNamespace)
{
    /// <summary>Shown on top of <see cref="Points"/> during and after a draw, until the backend has counted them.</summary>
    private int tempPoints;

    public int Points { get; set; }

    public int Xp { get; set; }

    public int XpLevel { get; set; } = 1;

    public int GetPoints() => Points + tempPoints;

    public void SetPoints(int points)
    {
        (Points, tempPoints) = (points, 0);
        SaveInCache();
    }

    public void AddPoints(int points)
    {
        if (points != 0)
        {
            Points += points;
            SaveInCache();
        }
    }

    /// <summary>Does nothing when the player has fewer.</summary>
    public void SpendPoints(int points)
    {
        // Compares with the confirmed points alone: with 100 of them and 50 temporary ones,
        // spending 120 does nothing, although GetPoints gives 150.
        if (points <= Points)
        {
            AddPoints(-points);
        }
    }

    public int GetTempPoints() => tempPoints;

    public void SetTempPoints(int points)
    {
        tempPoints = points;
        Log.Info($"MyCredits - SetTempPoints() nb={points}");
    }

    public void AddXP(int amount)
    {
        // XPManager keeps the running total, and Xp is the copy to cache. XpLevel does not move
        // here.
        XPManager.Instance.AddXP(amount);
        Xp = XPManager.Instance.GetXP();
        SaveInCache();
    }

    public void SetUpXpAndLevel(int xp, int xpLevel)
    {
        Xp = xp;
        XPManager.Instance.SetXP(xp);
        XpLevel = xpLevel;
        SaveInCache();
    }

    internal void Apply(ApiData.User.CreditsData[] credits, int noAdBronzeGrids, int points, int multigrids)
    {
        foreach (var entry in credits)
        {
            var type = entry.type.ToEnum(Bronze);
            if (type == Bronze)
            {
                // Set before the count, because SetNbGrids raises OnGridCountChanged, and a
                // listener that reads the count runs Refill from this time. A timestamp that is
                // negative or does not read starts the wait now.
                LastAutoGrid = entry.lastAutoGridTs.ToDouble(fallback: -1) is >= 0 and var seconds ? seconds.ToLocalDate() : Clock.Now;
            }

            SetNbGrids(entry.nbAvailableToken, type);
            SetNbRemainingDailyGridsAndResetTs(entry.nbRemainingDailyGrids, entry.dailyGridsResetTs.ToLocalDate(), type);
        }

        SetNbNoAdBronzeGrids(noAdBronzeGrids, Bronze);
        SetPoints(points);
        SetNbMultigrids(multigrids);
    }
}
