namespace Ostrell.XP;

/// <summary>A level curve on which every level costs the same.</summary>
public sealed class FixedStepsLevelComputer(int step, int levelMax) : ILevelComputer
{
    public int ComputeLevel(int xp) => xp < 0 || step <= 0 ? 1 : Cap((xp / step) + 1);

    public int ComputeXP(int level) => step * Math.Max(Cap(level) - 1, 0);

    public int GetLevelMax() => levelMax;

    private int Cap(int level) => levelMax > 0 ? Math.Min(level, levelMax) : level;
}
