namespace Ostrell.XP;

/// <summary>Keeps the player's experience points across runs and turns them into levels.</summary>
public class XPManager
{
    private const string XpCacheKey = "_xp_saved_value_";

    private int xp;

    protected XPManager() => LoadFromCache();

    /// <summary>Raised with the new XP minus the old.</summary>
    public event Action<int>? OnChangeXPValue;

    /// <summary>Raised with the number of levels gained.</summary>
    public event Action<int>? OnLevelUp;

    public static XPManager Instance => field ??= new();

    /// <summary>The level curve; until the app sets one, every XP is level 1.</summary>
    public ILevelComputer? LevelComputer { get; set; }

    public virtual void LoadFromCache() => xp = Preferences.GetInt(XpCacheKey);

    public virtual void SaveInCache() => Preferences.SetInt(XpCacheKey, xp);

    public int GetXP() => xp;

    public void AddXP(int value) => SetXP(xp + value);

    public void SetXP(int value)
    {
        var (oldXP, oldLevel) = (xp, GetLevel());
        xp = Math.Max(value, 0);
        if (xp != oldXP)
        {
            OnChangeXPValue?.Invoke(xp - oldXP);
            SaveInCache();
        }

        if (GetLevel() - oldLevel is > 0 and var gained)
        {
            OnLevelUp?.Invoke(gained);
        }
    }

    public int GetLevel() => GetLevel(xp);

    public int GetLevel(int xp) => LevelComputer?.ComputeLevel(xp) ?? 1;

    public int GetLevelXP(int level) => LevelComputer?.ComputeXP(level) ?? 0;

    public int GetLevelMax() => LevelComputer?.GetLevelMax() ?? 1;

    public int GetNextLevelXP() => GetNextLevelXP(xp);

    public int GetNextLevelXP(int xp) => GetLevelXP(GetLevel(xp) + 1);

    public int GetXPToNextLevel() => GetXPToNextLevel(xp);

    public int GetXPToNextLevel(int xp) => GetNextLevelXP(xp) - xp;

    public float GetLevelProgress() => GetLevelProgress(xp);

    public float GetLevelProgress(int xp) => GetProgressInLevel(xp, GetLevel(xp));

    internal float GetProgressInLevel(float xp, int level)
    {
        var (start, end) = (GetLevelXP(level), GetLevelXP(level + 1));
        return start == end ? 1 : (xp - start) / (end - start);
    }
}
