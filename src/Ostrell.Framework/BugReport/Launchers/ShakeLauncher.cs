/*
 * Tells shaking from gravity and slow tilting by comparing each reading with a running average of
 * the readings. Step sorts every frame into shaking or quiet; OnShakingFrame starts the timing at
 * the first shaking frame and raises the event at one that comes ShakeTimeThreshold or more later.
 * Enough quiet frames in between drop the attempt.
 */
namespace Ostrell.BugReport;

/// <summary>Opens the bug report when the device is shaken.</summary>
/// <param name="accelerometer">Reads the device's acceleration, in units of the standard gravity.</param>
public sealed class ShakeLauncher(Func<Vector3> accelerometer) : Component, IBugReportLauncher
{
    private const float AccelerometerUpdateInterval = 1 / 60f;
    private const float LowPassKernelWidthInSeconds = 1;
    private const float LowPassFilterFactor = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;
    private const int QuietFramesThatEndAShake = 3;

    private Vector3 lowPassValue;
    private double? firstShakeDetected;
    private int noShakeCount;

    public event Action? OnLaunchBugReport;

    /// <summary>How hard a shake must be, in units of the standard gravity.</summary>
    public enum Intensity
    {
        Low = 1,
        Medium = 2,
        High = 3,
    }

    /// <summary>How many seconds a shake must last.</summary>
    public float ShakeTimeThreshold { get; set; } = 0.3f;

    public Intensity ShakeIntensity { get; set; } = Intensity.Medium;

    /// <summary>
    /// Squared because it is compared with a squared length: Medium gives 4, which is a deviation
    /// of 2 g.
    /// </summary>
    private float ShakeDetectionThreshold => (int)ShakeIntensity * (int)ShakeIntensity;

    /// <summary>
    /// Starting from zero would make resting gravity look like movement until the average caught
    /// up.
    /// </summary>
    protected override void Begin() => lowPassValue = accelerometer();

    protected override void Step()
    {
        var acceleration = accelerometer();
        // The average moves a sixtieth of the way to the reading at each step, whatever the real
        // frame time.
        lowPassValue = Vector3.Lerp(lowPassValue, acceleration, LowPassFilterFactor);
        if ((acceleration - lowPassValue).LengthSquared() >= ShakeDetectionThreshold)
        {
            OnShakingFrame();
        }
        else if (firstShakeDetected is not null && ++noShakeCount >= QuietFramesThatEndAShake)
        {
            firstShakeDetected = null;
        }
    }

    protected override void OnDestroy() => OnLaunchBugReport = null;

    private void OnShakingFrame()
    {
        if (firstShakeDetected is null)
        {
            firstShakeDetected = Clock.RealTime;
            // Quiet frames are counted from here on and shaking frames do not reset them, so the
            // third one ends the attempt.
            noShakeCount = 0;
        }
        else if (Clock.RealTime - firstShakeDetected >= ShakeTimeThreshold)
        {
            // Shaking that goes on is timed afresh: begun at 10.0 seconds, it fires at a shaking
            // frame at 10.4, and the next one starts over.
            firstShakeDetected = null;
            OnLaunchBugReport?.Invoke();
        }
    }
}
