/*
 * Checks the level curves and the XPManager that uses them. AssertCurve takes a curve, its highest
 * level and the XP at which each level starts, beginning with 0 for level 1, and tests both
 * directions of the conversion around each threshold. A highest level of 0 stands for a curve
 * without a top.
 */
using Ostrell.XP;

namespace Ostrell.Framework.Tests;

public sealed class LevelTests : AppTest
{
    [Fact]
    public void Each_curve_changes_level_exactly_at_its_thresholds()
    {
        // Three thresholds make four levels, because level 1 needs none.
        AssertCurve(new CustomLevelComputer([100, 250, 500]), 4, 0, 100, 250, 500);
        AssertCurve(new CustomLevelComputer(null), 1, 0);
        AssertCurve(new FixedStepsLevelComputer(100, 5), 5, 0, 100, 200, 300, 400);
        // Each step is 50 larger than the last: 100, 150, 200, 250 add up to 100, 250, 450, 700.
        AssertCurve(new IncrementalLevelComputer(100, 50, 0), 0, 0, 100, 250, 450, 700);
        AssertCurve(new IncrementalLevelComputer(100, 50, 3), 3, 0, 100, 250);
        AssertCurve(
            new CombinedLevelComputer([new FixedStepsLevelComputer(100, 3), new FixedStepsLevelComputer(1000, 0)]), 0, 0, 100, 200, 1200);
        // The second curve starts where the first ends, at 10, so its 5 and 7 become 15 and 17.
        AssertCurve(new CombinedLevelComputer([new CustomLevelComputer([10]), new CustomLevelComputer([5, 7])]), 4, 0, 10, 15, 17);
    }

    /// <summary>
    /// With steps of zero the threshold never passes 50, so a search for it must not run forever.
    /// </summary>
    [Fact]
    public void A_curve_that_never_rises_still_answers() => Assert.Equal(1, new IncrementalLevelComputer(0, 0, 0).ComputeLevel(50));

    [AppFact]
    public void Changes_are_announced_clamped_and_kept()
    {
        var manager = XPManager.Instance;
        manager.LevelComputer = new CustomLevelComputer([100, 250, 500]);
        List<string> heard = [];
        manager.OnChangeXPValue += difference => heard.Add($"xp {difference}");
        manager.OnLevelUp += levels => heard.Add($"levels {levels}");

        // The repeated 50 is silent, 600 crosses three levels at once, and -5 is clamped to 0,
        // which gives -600. Losing levels is not announced.
        Array.ForEach([50, 50, 600, -5], manager.SetXP);
        manager.AddXP(175);

        Assert.Equal(["xp 50", "xp 550", "levels 3", "xp -600", "xp 175", "levels 1"], heard);
        // At 175 XP, 250 - 175 = 75 are missing and (175 - 100) / 150 = 0.5 of the level is done.
        // Past the last threshold progress stays at 1.
        Assert.Equal((75, 0.5f, 1f), (manager.GetXPToNextLevel(), manager.GetLevelProgress(), manager.GetLevelProgress(900)));
        // The XP survives the restart but the curve set above does not, so the level is 1 here and
        // not 2.
        Restart(() => Assert.Equal((175, 1), (XPManager.Instance.GetXP(), XPManager.Instance.GetLevel())));
    }

    private static void AssertCurve(ILevelComputer curve, int levelMax, params int[] thresholds)
    {
        Assert.Equal((levelMax, 0), (curve.GetLevelMax(), curve.ComputeXP(0)));
        foreach (var (index, xp) in thresholds.Index())
        {
            Assert.Equal(xp, curve.ComputeXP(index + 1));
            // One XP below a threshold is still the previous level. For the threshold 0 this asks
            // about -1, which must give level 1.
            Assert.Equal((index + 1, Math.Max(index, 1)), (curve.ComputeLevel(xp), curve.ComputeLevel(xp - 1)));
        }

        if (levelMax > 0)
        {
            // Beyond the top, the level stays at its maximum and the XP at the last threshold.
            Assert.Equal((levelMax, thresholds[^1]), (curve.ComputeLevel(10_000), curve.ComputeXP(levelMax + 4)));
        }
    }
}
