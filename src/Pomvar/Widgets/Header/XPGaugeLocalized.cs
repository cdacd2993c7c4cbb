using Ostrell.XP;

namespace Pomvar;

/// <summary>The XP gauge with a tooltip, and with words in place of figures at the last level.</summary>
public sealed class XPGaugeLocalized : XPGauge
{
    public static Template<XPGaugeLocalized> Template { get; } = new(gauge =>
    {
        gauge.TooltipFormat = "{0} / {1} XP";
        return LevelPill.Dress(gauge).WithTooltip(Ui.Tooltip(gauge.TooltipText = Ui.BubbleText()));
    });

    public Label? TooltipText { get; set; }

    /// <summary>Takes the placeholders of <see cref="XPGauge.Format"/>.</summary>
    public string TooltipFormat { get; set; } = "{0}/{1}";

    /// <summary>Hidden whenever the gauge is enabled.</summary>
    public Node? EarnXPAnim { get; set; }

    protected override void OnEnable()
    {
        EarnXPAnim?.SetActive(false);
        base.OnEnable();
        ApplicationManager.Instance.OnFreshDataReceived += Init;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ApplicationManager.Instance.OnFreshDataReceived -= Init;
    }

    protected override void UpdateProgressText(int xp, float progress, int level)
    {
        if (XPManager.Instance.GetLevel() == XPManager.Instance.GetLevelMax())
        {
            ProgressText?.Text = "text.gauge_progress.max_level_reached".Localize();
            TooltipText?.Text = "text.tooltip.max_level_reached".Localize();
        }
        else
        {
            base.UpdateProgressText(xp, progress, level);
            TooltipText?.Text = FormatProgress(TooltipFormat, xp, progress, level);
        }
    }
}
