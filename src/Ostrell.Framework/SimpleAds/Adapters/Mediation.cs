namespace Ostrell.SimpleAds.Adapters;

/// <summary>Where the modules that use the ad mediation SDK find it.</summary>
public static class Mediation
{
    /// <summary>The one SDK of the process, plugged in by the program.</summary>
    public static IMediationSdk Sdk
    {
        get => field ?? throw new InvalidOperationException("Mediation.Sdk has not been set.");
        set;
    }
}
