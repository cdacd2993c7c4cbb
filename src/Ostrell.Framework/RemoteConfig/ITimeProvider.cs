namespace Ostrell.RemoteConfig;

/// <summary>The clock by which fetches are scheduled.</summary>
public interface ITimeProvider
{
    DateTime Now { get; }
}

/// <summary>The device's local time.</summary>
public sealed class CurrentTimeProvider : ITimeProvider
{
    public DateTime Now => Clock.Now;
}
