/*
 * Each update picks the draw to show, formats the time to its start and writes it to both value
 * labels, while FormatTs switches on the view that fits. A countdown that shows zero for several
 * updates in a row makes the timer drop the cached draws and load them again. CanResyncTimer is
 * static, so one timer's reload holds back the others until the schedule has loaded.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>Says when the next draw starts: as a countdown in its last hour, and before that by day and time.</summary>
public sealed partial class DrawTimer : TickingTimer
{
    private const string NoTime = "-";
    private const int MaxFreezeTime = 2;

    /// <summary>
    /// Added to the delay, so that the countdown reaches zero only once the start has passed: 0.4
    /// seconds before it, 1.4 seconds are formatted.
    /// </summary>
    private static readonly TimeSpan timeOffset = TimeSpan.FromSeconds(1);

    private Node countDownView = null!;
    private Label countDownPrefixText = null!;
    private Label countDownText = null!;
    private Node nextDrawView = null!;
    private Label nextDrawDatePrefixText = null!;
    private Label nextDrawDateText = null!;
    /// <summary>
    /// Counts updates in a row that showed zero; another text, NoTime included, sets it back to 0.
    /// </summary>
    private int currentFreezeTime;

    /// <summary>Allows one forced reload among all timers; each load of the schedule allows the next.</summary>
    public static bool CanResyncTimer { get; set; } = true;

    public bool UseShortTexts { get; set; }

    /// <summary>Follows the active draw type instead of <see cref="DrawType"/>.</summary>
    public bool AutoDrawType { get; set; }

    public DrawType DrawType { get; set; }

    public override void UpdateTimer()
    {
        var type = AutoDrawType ? ApplicationManager.Instance.ActiveDrawType : DrawType;
        // Falls back on the next draw when the current one is missing or has started.
        if ((Upcoming(DrawManager.Instance.GetDraw(type)) ?? Upcoming(DrawManager.Instance.GetNextDraw(type))) is { } draw)
        {
            UpdateTimer(draw);
        }
        else
        {
            countDownText.Text = nextDrawDateText.Text = NoTime;
        }
    }

    /// <summary>
    /// The status of a missing draw compares as false, which gives null as well.
    /// </summary>
    private static Draw? Upcoming(Draw? draw) => draw?.Status < DrawStatus.Started ? draw : null;

    private static void ForceResync()
    {
        Log.Error("DrawTimer: Force resync timer");
        TrackerManager.TrackEvent("ForceResyncDrawTimer");
        // Cleared before Load, because a load sets it again.
        CanResyncTimer = false;
        DrawManager.Instance.ClearCache();
        DrawManager.Instance.Load();
    }

    private void UpdateTimer(Draw draw)
    {
        countDownText.Text = nextDrawDateText.Text = FormatTs(draw.GetStartDelay() + timeOffset);
        currentFreezeTime = countDownText.Text == TimePatterns.MinutesAndSeconds(TimeSpan.Zero) ? currentFreezeTime + 1 : 0;
        if (currentFreezeTime >= MaxFreezeTime && CanResyncTimer)
        {
            ForceResync();
        }
    }

    /// <summary>Also chooses the view and writes its prefix.</summary>
    private string FormatTs(TimeSpan ts)
    {
        // The start is more than a second past; the views stay as they were.
        if (ts < TimeSpan.Zero)
        {
            return NoTime;
        }

        // With the added second in ts, the countdown takes over once less than 59:59 remains, not
        // 60:00.
        var isLastHour = ts < TimeSpan.FromHours(1);
        countDownView.SetActive(isLastHour);
        nextDrawView.SetActive(!isLastHour);
        return isLastHour ? FormatCountdown(ts) : FormatDate((Clock.UtcNow + ts).ToLocalTime());
    }

    private string FormatCountdown(TimeSpan ts)
    {
        var prefixKey = UseShortTexts ? "text.next_draw_count_down.shortprefix" : "text.next_draw_count_down.prefix";
        countDownPrefixText.Text = TimePatterns.Format(prefixKey, ts);
        return TimePatterns.MinutesAndSeconds(ts);
    }

    private string FormatDate(DateTime target)
    {
        const string timeOfDay = "text.next_draw_date.HHhmm";
        // Counts calendar days, not spans of 24 hours: at 23:00, a draw at 01:00 is 1 day ahead
        // and so counts as tomorrow's. From 7 days on, the value is written by the ddMM text
        // instead of the time of day.
        var (prefixKey, valueKey) = (target.Date - Clock.Now.Date).Days switch
        {
            0 => (UseShortTexts ? "text.next_draw_today_shortprefix" : "text.next_draw_today_prefix", timeOfDay),
            1 => ("text.next_draw_tomarrow_prefix", timeOfDay),
            <= 6 => ("text.next_draw_date_prefix_HHhmm", timeOfDay),
            _ => ("text.next_draw_date_prefix_ddMM", "text.next_draw_date.ddMM"),
        };
        nextDrawDatePrefixText.Text = TimePatterns.Format(prefixKey, target);
        return TimePatterns.Format(valueKey, target);
    }
}
