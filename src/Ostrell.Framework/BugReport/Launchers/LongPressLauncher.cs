namespace Ostrell.BugReport;

/// <summary>Opens the bug report when fingers rest on the screen for long. A held mouse button counts as one finger.</summary>
public sealed class LongPressLauncher : Component, IBugReportLauncher
{
    // The viewport has no density of its own; at this one it is as wide as a phone.
    private const float UsualDensity = 400;

    private float touchDuration;
    private Vector2 startPos;

    public event Action? OnLaunchBugReport;

    public int TouchCount { get; set; } = 1;

    /// <summary>How many seconds the fingers must stay.</summary>
    public float TouchDurationThreshold { get; set; } = 5;

    public bool CancelOnMove { get; set; } = true;

    /// <summary>The square of the inches by which the first finger may move.</summary>
    public float InchMaxMove { get; set; } = 0.5f;

    /// <summary>Screen units for each inch.</summary>
    public float Density { get; set; } = UsualDensity;

    private float SqrMoveThreshold => InchMaxMove * Density * Density;

    protected override void Step()
    {
        if (Input.TouchCount != TouchCount || Input.FirstTouch is not { } touch || (CancelOnMove && HasStrayed(touch.Position)))
        {
            touchDuration = 0;
            return;
        }

        if (touchDuration == 0)
        {
            startPos = touch.Position;
        }

        touchDuration += Clock.DeltaTime;
        if (touchDuration >= TouchDurationThreshold)
        {
            touchDuration = 0;
            OnLaunchBugReport?.Invoke();
        }
    }

    protected override void OnDestroy() => OnLaunchBugReport = null;

    private bool HasStrayed(Vector2 position) => touchDuration > 0 && Vector2.DistanceSquared(startPos, position) >= SqrMoveThreshold;
}
