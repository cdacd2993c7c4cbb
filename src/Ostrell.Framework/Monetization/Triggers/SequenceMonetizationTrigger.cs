/*
 * Picks the pattern's entry by the counter it is given and keeps no position of its own, so the
 * same counter gives the same answer.
 */
namespace Ostrell.Monetization;

/// <summary>Follows an on-off pattern round and round; without one it always fires.</summary>
public sealed class SequenceMonetizationTrigger(List<bool>? sequence) : IMonetizationTrigger
{
    public string MonetizationTriggerCode => MonetizationTriggerDto.MonetizationTriggerSequenceCode;

    public bool ShouldBeTrigger(int currentDisplayCounter)
    {
        if (sequence is null or [])
        {
            Log.Info("SequenceMonetizationTrigger - ShouldBeDisplayed() => true (sequence==null)");
            return true;
        }

        // With true, false, false, counter 4 reads entry 1 and does not fire. The counter must not
        // be negative.
        var fires = sequence[currentDisplayCounter % sequence.Count];
        Log.Info($"SequenceMonetizationTrigger - ShouldBeDisplayed() => {fires}");
        return fires;
    }
}
