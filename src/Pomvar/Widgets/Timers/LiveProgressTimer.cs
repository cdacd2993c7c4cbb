namespace Pomvar;

/// <summary>Shows the time that is left of a running draw.</summary>
public sealed class LiveProgressTimer : TickingTimer
{
    public static Template<LiveProgressTimer> Template { get; } = new(timer =>
    {
        timer.AutoDrawType = true;
        return timer.LiveTimerLocalizeText = Ui.Caption().OneLine().Localized("text.live_time_left", parameters: 1);
    });

    public LocalizeText? LiveTimerLocalizeText { get; set; }

    /// <summary>Follows the active draw type instead of <see cref="DrawType"/>.</summary>
    public bool AutoDrawType { get; set; }

    public DrawType DrawType { get; set; }

    public override void UpdateTimer()
    {
        var type = AutoDrawType ? ApplicationManager.Instance.ActiveDrawType : DrawType;
        if (DrawManager.Instance.GetDraw(type) is { Status: DrawStatus.Started } draw)
        {
            LiveTimerLocalizeText?.SetParameter(0, TimePatterns.MinutesAndSeconds(draw.GetEndDelay()));
        }
    }
}
