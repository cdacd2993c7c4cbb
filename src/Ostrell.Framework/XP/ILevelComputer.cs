namespace Ostrell.XP;

/// <summary>A level curve. Levels start at 1, which begins at 0 XP.</summary>
public interface ILevelComputer
{
    int ComputeLevel(int xp);

    /// <summary>The XP at which the level begins.</summary>
    int ComputeXP(int level);

    /// <summary>The highest level; 0 when there is none.</summary>
    int GetLevelMax();
}
