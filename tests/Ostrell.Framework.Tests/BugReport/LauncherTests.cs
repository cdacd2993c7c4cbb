/*
 * Drives the two bug report launchers with simulated touches and accelerations and counts the
 * launches in one field that the event handlers raise.
 */
using Ostrell.BugReport;

namespace Ostrell.Framework.Tests;

public sealed class LauncherTests : AppTest
{
    private int launches;

    /// <summary>
    /// The press is held for 4 + 6.2 seconds, enough for launches at 5 and 10. A move of 230
    /// restarts the count at 4, which leaves 6.2 seconds and one launch.
    /// </summary>
    [AppTheory]
    [InlineData(200, 2)]
    [InlineData(230, 1)]
    public void A_press_launches_every_five_seconds_and_straying_restarts_the_count(float move, int expected)
    {
        Scene.Add(new LongPressLauncher { Density = 320 }).OnLaunchBugReport += () => launches++;

        PressAt(new(100, 100));
        Advance(4);
        Hover(new(100 + move, 100));
        Advance(6.2);
        Release();
        Advance(6);

        Assert.Equal(expected, launches);
    }

    /// <summary>
    /// One burst of 12 frames is not enough. A gap of 2 quiet frames still joins both bursts into
    /// one launch, a gap of 3 does not.
    /// </summary>
    [AppTheory]
    [InlineData(2.5f, ShakeLauncher.Intensity.Medium, 0, 1)]
    [InlineData(2.5f, ShakeLauncher.Intensity.Medium, 2, 1)]
    [InlineData(2.5f, ShakeLauncher.Intensity.Medium, 3, 0)]
    [InlineData(2.5f, ShakeLauncher.Intensity.High, 0, 0)]
    public void A_shake_must_be_hard_enough_and_go_on(float force, ShakeLauncher.Intensity intensity, int quietFrames, int expected)
    {
        var swing = 0f;
        var launcher = new ShakeLauncher(() => new(Clock.FrameCount % 2 == 0 ? swing : -swing, -1, 0)) { ShakeIntensity = intensity };
        Scene.Add(launcher).OnLaunchBugReport += () => launches++;

        foreach (var (strength, frames) in new[] { (0, 5), (force, 12), (0, quietFrames), (force, 12) })
        {
            swing = strength;
            Frames(frames);
        }

        Assert.Equal(expected, launches);
    }
}
