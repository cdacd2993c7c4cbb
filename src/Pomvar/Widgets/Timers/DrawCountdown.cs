namespace Pomvar;

/// <summary>Counts down to the start of a draw. Once it has hidden its container, only its owner shows that again.</summary>
public sealed class DrawCountdown : Component
{
    private int lastSeconds = -1;

    /// <summary>What is shown and hidden; by default its own object.</summary>
    public Node Container { get => field ?? this; set; }

    public Label? TimerText { get; set; }

    public DrawType DrawType { get; set; }

    /// <summary>When above 0, the countdown hides while more seconds than this remain.</summary>
    public float MinSeconds { get; set; }

    /// <summary>A text whose parameter is the countdown.</summary>
    public string? TextKey { get; set; }

    public string Format { get; set; } = @"hh\:mm\:ss";

    /// <summary>Makes a countdown of a label.</summary>
    public static DrawCountdown On(Label label, DrawType type, string? textKey = null) =>
        label.OneLine().Object.Add(new DrawCountdown { TimerText = label, DrawType = type, TextKey = textKey });

    public void Hide() => Container.SetActive(false);

    public void Show() => Container.SetActive(true);

    protected override void Step()
    {
        if (!Container.Object.ActiveSelf || TimerText is null || DrawManager.Instance.GetDraw(DrawType) is not { } draw)
        {
            return;
        }

        var delay = draw.GetStartDelay();
        var seconds = (int)Math.Floor(delay.TotalSeconds);
        if (seconds <= 0 || (MinSeconds > 0 && seconds > MinSeconds))
        {
            Hide();
        }

        if (seconds != lastSeconds)
        {
            lastSeconds = seconds;
            var time = delay.ToString(Format);
            TimerText.Text = string.IsNullOrEmpty(TextKey) ? time : TextKey.Localize(time);
        }
    }
}
