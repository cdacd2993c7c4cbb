namespace Ostrell.Engine;

/// <summary>The one source of time. Frame time is never scaled or capped, so it cannot drift from the wall clock.</summary>
public static class Clock
{
    // Callers divide by the frame time and take a real time of 0 for "not started".
    private const float Instant = 1e-5f;

    /// <summary>
    /// The beats a second of slow and looping motion: clips of a few pictures a second, pulses, twinkles and loops. They change
    /// in the same frames, which the window then draws once for all of them.
    /// </summary>
    public const float AmbientRate = 15;

    private static long startedAt = TimeProvider.System.GetTimestamp();
    private static double previousFrameTime;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    public static DateTime Now => Provider.GetUtcNow().LocalDateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>Seconds since start-up, read at this moment; never 0.</summary>
    public static double RealTime => Provider.GetElapsedTime(startedAt).TotalSeconds + Instant;

    /// <summary>Seconds since start-up, as they stood when this frame began.</summary>
    public static double Time { get; private set; } = Instant;

    /// <summary>Seconds since the previous frame; never 0, and long after a stay in the background.</summary>
    public static float DeltaTime { get; private set; } = 1 / 60f;

    public static int FrameCount { get; private set; }

    /// <summary>
    /// The last beat of a rate, a second divided evenly since start-up, at or before this frame. Motions that step on the beats of
    /// one rate change in the same frames, which the window then draws once for all of them.
    /// </summary>
    public static double LastBeat(float rate) => Math.Floor((Time + Instant) * rate) / rate;

    /// <summary>Seconds from this frame to the next beat of a rate.</summary>
    public static double UntilBeat(float rate) => LastBeat(rate) + (1 / (double)rate) - Time;

    /// <summary>Calls back on the main thread in a later turn, on behalf of no component.</summary>
    public static DelayedCall After(float seconds, Action action) => DelayedCall.Schedule(null, action, seconds);

    /// <summary>Forgives the rounding of single-precision delays, which would otherwise cost a whole frame.</summary>
    internal static bool HasReached(double time) => Time + Instant >= time;

    internal static void Start(TimeProvider provider)
    {
        Provider = provider;
        startedAt = provider.GetTimestamp();
    }

    /// <summary>Brings <see cref="Time"/> up to date, so that delays set between frames count from now.</summary>
    internal static void CatchUp() => Time = RealTime;

    internal static void BeginFrame()
    {
        CatchUp();
        DeltaTime = Math.Max((float)(Time - previousFrameTime), Instant);
        previousFrameTime = Time;
        FrameCount++;
    }
}
