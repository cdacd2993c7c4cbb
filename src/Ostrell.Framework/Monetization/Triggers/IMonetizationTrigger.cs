namespace Ostrell.Monetization;

/// <summary>Decides whether a moment that is due an ad is used for offers.</summary>
public interface IMonetizationTrigger
{
    string MonetizationTriggerCode { get; }

    /// <param name="currentDisplayCounter">How many such moments came before this one, in all runs.</param>
    bool ShouldBeTrigger(int currentDisplayCounter);
}
