/*
 * Follows an XPGauge as it catches up with the value held by XPManager. The constructor sets a
 * curve and 50 XP before the gauge enters the scene, then lets time pass, so each test starts from
 * a gauge at rest. The three events of the gauge write into heard, which shows what was announced
 * and in which order.
 */
using Ostrell.XP;

namespace Ostrell.Framework.Tests;

public sealed class XPGaugeTests : AppTest
{
    private readonly XPManager manager = XPManager.Instance;
    private readonly List<string> heard = [];
    private readonly XPGauge gauge = new()
    {
        ProgressBar = new(),
        ProgressText = new(),
        LevelText = new(),
        XpWonText = new(),
        LevelMaxObject = new("Max"),
    };

    public XPGaugeTests()
    {
        manager.LevelComputer = new CustomLevelComputer([100, 250, 500]);
        manager.SetXP(50);
        gauge.OnLevelUp.Bind(level => heard.Add($"level {level}"));
        // Reads the text while the event is raised, so the gauge has to fill it in beforehand.
        gauge.OnXpWon.Bind(() => heard.Add(gauge.XpWonText!.Text));
        gauge.OnXpAnimationFinished.Bind(() => heard.Add("finished"));
        Scene.Add(gauge);
        Advance(1.1);
    }

    [AppFact]
    public void Gains_made_out_of_sight_are_replayed_and_the_last_is_announced()
    {
        gauge.SetActive(false);
        // Both gains happen while the gauge is inactive. It later moves from 50 to 150 in one go,
        // but the text names just the last gain of 40.
        manager.AddXP(60);
        manager.AddXP(40);
        Advance(2);
        gauge.SetActive(true);
        Advance(0.9);
        Assert.Empty(heard);
        Assert.Equal("50/100", gauge.ProgressText!.Text);

        Advance(2);
        Assert.Equal(["+40 XP", "level 2", "finished"], heard);
        Assert.Equal(("150/250", 150f), (gauge.ProgressText.Text, XPGauge.GetCurrentXpFromCache()));
        // The text shows total XP, while the bar shows the share of the current level: (150 - 100)
        // / (250 - 100) = 1/3.
        Assert.Equal(1 / 3f, gauge.ProgressBar!.FillAmount, 3);
    }

    [AppFact]
    public void The_bar_pauses_at_each_level_and_ends_full_at_the_top()
    {
        (gauge.DelayBetweenUps, gauge.SmoothTime, gauge.Format) = (2, 0.3f, "{3}%");
        manager.SetXP(600);
        Advance(1.9);
        // From 50 to 600 the bar passes three thresholds. With 2 s between them, just the first
        // has been announced after 1.9 s.
        Assert.Equal(["level 2", "+550 XP"], heard);
        Assert.False(gauge.LevelMaxObject!.ActiveSelf);

        Until(() => heard.Contains("finished"));
        Assert.Equal(["level 3", "level 4", "finished"], heard[2..]);
        Assert.Equal(("100%", "4", true), (gauge.ProgressText!.Text, gauge.LevelText!.Text, gauge.LevelMaxObject.ActiveSelf));
    }

    [AppFact]
    public void Progress_is_never_negative_on_the_way_to_a_threshold()
    {
        // Shows the percentage alone, so a minus sign can come from nothing else.
        gauge.Format = "{3}";
        // Lands exactly on the first threshold, where the level changes and progress starts again
        // from zero.
        manager.SetXP(100);
        Until(() =>
        {
            // Checked at each poll, so the values on the way are covered and not just the last
            // one.
            Assert.DoesNotContain("-", gauge.ProgressText!.Text);
            return heard.Contains("finished");
        });
    }

    [AppFact]
    public void A_loss_shows_at_once_and_is_not_announced()
    {
        manager.SetXP(20);
        Frames();
        Assert.Equal(("20/100", 20f), (gauge.ProgressText!.Text, XPGauge.GetCurrentXpFromCache()));

        Advance(2);
        // The end of the animation is still reported, but without a text for won XP or a level.
        Assert.Equal(["finished"], heard);
    }
}
