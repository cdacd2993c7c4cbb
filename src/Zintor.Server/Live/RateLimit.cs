namespace Zintor.Server;

/// <summary>Allows a burst of something, and after that so many a second.</summary>
internal sealed class RateLimit(TimeProvider clock, int burst, int perSecond)
{
    private long lastTake = clock.GetTimestamp();
    private double used;

    public bool TryTake()
    {
        var now = clock.GetTimestamp();
        used = Math.Max(0, used - (clock.GetElapsedTime(lastTake, now).TotalSeconds * perSecond)) + 1;
        lastTake = now;
        return used <= burst;
    }
}
