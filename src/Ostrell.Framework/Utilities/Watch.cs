namespace Ostrell.Utilities.Misc;

/// <summary>Logs how long the scope of a <c>using</c> took.</summary>
public sealed class Watch(string name) : IDisposable
{
    private readonly long start = Clock.Provider.GetTimestamp();

    public void Dispose() => Log.Info($"{name} time: {(long)Clock.Provider.GetElapsedTime(start).TotalMilliseconds}ms");
}
