namespace Ostrell;

/// <summary>The framework's shared clock.</summary>
public interface ITimeProvider
{
    DateTime Now { get; }
}

/// <summary>Tells the time in UTC.</summary>
public sealed class UtcTimeProvider : ITimeProvider
{
    public DateTime Now => Clock.UtcNow;
}
