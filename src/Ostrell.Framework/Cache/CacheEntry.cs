namespace Ostrell.Cache;

/// <summary>A cached value, with a lifetime of <paramref name="Duration"/> seconds from <paramref name="Time"/> (UTC).</summary>
public readonly record struct CacheEntry(DateTime Time, double Duration, object? Data, CacheContentType ContentType)
{
    internal bool IsValid => GetExpirationDelay() != 0;

    /// <summary>The seconds left: 0 once expired, negative for an entry that never expires.</summary>
    public double GetExpirationDelay() => Duration <= 0 ? Duration : Math.Max(0, Duration - (Clock.UtcNow - Time).TotalSeconds);
}
