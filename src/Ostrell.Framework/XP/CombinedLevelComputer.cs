/*
 * Walks the curves in order, spending XP or levels on each until one covers the rest. It relies on
 * each curve capping its results at its top level.
 */
namespace Ostrell.XP;

/// <summary>A chain of level curves: the top level of each is level 1 of the next.</summary>
public sealed class CombinedLevelComputer(List<ILevelComputer> computers) : ILevelComputer
{
    /// <summary>
    /// Tops of 10 and 5 give 1 + 9 + 4 = 14, since joined levels count once; one curve with 0,
    /// meaning no top, makes the chain endless.
    /// </summary>
    private readonly int levelMax = computers.Exists(computer => computer.GetLevelMax() == 0)
        ? 0
        : Math.Max(1 + computers.Sum(computer => computer.GetLevelMax() - 1), 0);

    public int ComputeLevel(int xp)
    {
        var total = 1;
        foreach (var computer in computers)
        {
            var level = computer.ComputeLevel(xp);
            total += level - 1;
            if (Covers(computer, level))
            {
                break;
            }

            xp -= computer.ComputeXP(computer.GetLevelMax());
        }

        return Math.Max(total, 1);
    }

    public int ComputeXP(int level)
    {
        var total = 0;
        foreach (var computer in computers)
        {
            total += computer.ComputeXP(level);
            if (Covers(computer, level))
            {
                break;
            }

            level -= computer.GetLevelMax() - 1;
        }

        return total;
    }

    public int GetLevelMax() => levelMax;

    private static bool Covers(ILevelComputer computer, int level) => computer.GetLevelMax() is var max && (max <= 0 || level < max);
}
