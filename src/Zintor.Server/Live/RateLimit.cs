namespace Zintor.Server;

/// <summary>Allows a burst of something, and after that so many a second. Safe on any thread.</summary>
internal sealed class RateLimit(TimeProvider clock, int burst, int perSecond)
{
    private readonly Lock gate = new();
    private long lastTake = clock.GetTimestamp();
    private double used;

    /// <summary>True once all that was taken has come back, when forgetting this limit would give nothing away.</summary>
    public bool IsRested
    {
        get
        {
            lock (gate)
            {
                return UsedAt(clock.GetTimestamp()) == 0;
            }
        }
    }

    /// <summary>True while the next take would be refused.</summary>
    public bool IsSpent
    {
        get
        {
            lock (gate)
            {
                return UsedAt(clock.GetTimestamp()) + 1 > burst;
            }
        }
    }

    public bool TryTake()
    {
        lock (gate)
        {
            var now = clock.GetTimestamp();
            used = UsedAt(now) + 1;
            lastTake = now;
            return used <= burst;
        }
    }

    private double UsedAt(long now) => Math.Max(0, used - (clock.GetElapsedTime(lastTake, now).TotalSeconds * perSecond));
}
