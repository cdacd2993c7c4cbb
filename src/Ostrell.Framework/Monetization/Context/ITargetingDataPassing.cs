namespace Ostrell.Monetization;

/// <summary>Hands the targeting profile to an outside SDK.</summary>
public interface ITargetingDataPassing
{
    void OnTargetingDataUpdated(TargetingData targetingData);
}
