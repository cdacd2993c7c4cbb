namespace Ostrell.BugReport;

/// <summary>A short message that slides in and fades out. A new one takes the place of the one on screen.</summary>
public sealed class BugReportToaster : Component
{
    private const float SlideDistance = 200;
    private const float SlideSeconds = 0.3f;
    private const float FadeSeconds = 0.5f;

    private static BugReportToaster? instance;

    private float timeleft;

    public OpacityGroup CanvasGroup { get; set; } = null!;

    /// <summary>Seconds on screen, the fade included.</summary>
    public float Duration { get; set; } = 1;

    public Label MessageText { get; set; } = null!;

    public Node MessageBox { get; set; } = null!;

    public void SetMessage(string? message) => MessageText.Text = message ?? "";

    protected override void Wake()
    {
        instance?.Object.Destroy();
        instance = this;
    }

    protected override void Begin()
    {
        timeleft = Duration;
        MessageBox.Object.Shift = new(0, -SlideDistance);
        MessageBox.ShiftTo(0, 0, SlideSeconds);
    }

    protected override void Step()
    {
        timeleft -= Clock.DeltaTime;
        CanvasGroup.Alpha = timeleft / FadeSeconds;
        if (timeleft <= 0)
        {
            Object.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
