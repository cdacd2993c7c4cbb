namespace Ostrell.XP;

/// <summary>A level curve given as ascending thresholds, the first being the XP of level 2.</summary>
public sealed class CustomLevelComputer(IEnumerable<int>? levels) : ILevelComputer
{
    private readonly List<int> levels = [.. levels ?? []];

    public int ComputeLevel(int xp) =>
        levels is [.., var last] && xp < last ? 1 + levels.FindIndex(threshold => threshold > xp) : GetLevelMax();

    public int ComputeXP(int level) => Math.Min(level, GetLevelMax()) is > 1 and var capped ? levels[capped - 2] : 0;

    public int GetLevelMax() => levels.Count + 1;
}
