/*
 * Follows the level pill through a start value, a gain and the top level, with XP set on the
 * shared XPManager. The level computer is replaced before any XP is set, because the expected
 * numbers rest on its steps of 100.
 */
using Ostrell.XP;

namespace Pomvar.Tests;

public sealed class LevelPillTests : AppTest
{
    [AppFact]
    public void A_gain_drops_out_under_the_pill_then_fades_while_the_bar_fills()
    {
        var xp = XPManager.Instance;
        xp.LevelComputer = new FixedStepsLevelComputer(100, 12);
        xp.SetXP(265);
        var gauge = LevelPill.Template.Build();
        Scene.Add(Ui.Backdrop(Art.Stage).With(gauge.Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin)));
        var gain = gauge.XpWonText!.GetInParent<OpacityGroup>()!;
        Advance(1.1);
        Screenshot("level-pill", 1080);
        // 265 is two full steps and 65 of the next 100, hence level 3 and a bar at 0.65.
        Assert.Equal(("3", 0.65f, 0f), (gauge.LevelText!.Text, gauge.ProgressBar!.FillAmount, gain.Alpha));

        xp.AddXP(40);
        Advance(0.4);
        Screenshot("level-pill-up", 1080);
        Advance(1.1);
        Screenshot("level-pill-gain", 1080);
        // 265 + 40 = 305 passes the third step, hence level 4.
        Assert.Equal(("4", "+40 XP", 1f), (gauge.LevelText.Text, gauge.XpWonText.Text, gain.Alpha));

        xp.SetXP(5000);
        Advance(10);
        Screenshot("level-pill-max", 1080);
        Assert.Equal((true, 0f), (gauge.LevelMaxObject!.ActiveInHierarchy, gain.Alpha));
    }
}
