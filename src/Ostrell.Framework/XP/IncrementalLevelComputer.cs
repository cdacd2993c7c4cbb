namespace Ostrell.XP;

/// <summary>A level curve on which each level costs <paramref name="increment"/> more than the one before.</summary>
public sealed class IncrementalLevelComputer(int step, int increment, int levelMax) : ILevelComputer
{
    public int ComputeLevel(int xp)
    {
        var level = 1;
        while (xp >= 0 && HasLevelAfter(level) && Threshold(level + 1) <= xp)
        {
            level++;
        }

        return level;
    }

    public int ComputeXP(int level) => int.CreateSaturating(Threshold(levelMax > 0 ? Math.Min(level, levelMax) : level));

    public int GetLevelMax() => levelMax;

    // A curve without a maximum ends where it stops rising for good, or the walk up would never end.
    private bool HasLevelAfter(int level) => levelMax > 0 ? level < levelMax : increment > 0 || Threshold(level + 1) > Threshold(level);

    private long Threshold(long level) => level < 2 ? 0 : (step * (level - 1)) + ((level - 2) * (level - 1) * increment / 2);
}
