namespace Pomvar;

/// <summary>Counts down to the next free bronze tickets. Asking for that delay is also what hands out the ones that are due.</summary>
public sealed class BronzeTicketTimer : TickingTimer
{
    public string TimerFormat { get; set; } = "{0:00}:{1:00}";

    public required Label TimerText { get; init; }

    /// <summary>Shown only while a countdown runs; it must not hold this component.</summary>
    public required Node LayoutToDisabled { get; init; }

    public override void UpdateTimer()
    {
        var isBronze = ApplicationManager.Instance.ActiveDrawType == DrawType.bronzejackpot;
        var delay = isBronze ? UserManager.Instance.MyCredits.GetNextAutoGridDelayTs() : TimeSpan.Zero;
        LayoutToDisabled.SetActive(delay != TimeSpan.Zero);
        TimerText.Text = TimePatterns.FormatParts(TimerFormat, delay);
    }
}
