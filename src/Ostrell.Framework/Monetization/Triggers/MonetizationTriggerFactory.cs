/*
 * Picks the trigger class by the record's code and hands it the one setting it needs: minimum
 * revenue, sequence or probability. Callers have to expect null, which comes back in two cases.
 */
namespace Ostrell.Monetization;

/// <summary>Makes the triggers that the backend's configuration lists.</summary>
public sealed class MonetizationTriggerFactory(IAdRevenueProvider? adRevenueProvider)
{
    public IMonetizationTrigger? CreateMonetizationTrigger(MonetizationTriggerDto? monetizationTriggerDto)
    {
        switch (monetizationTriggerDto?.Code)
        {
            case MonetizationTriggerDto.MonetizationTriggerSimpleAdsCode:
                // Without a revenue provider there is nothing to compare, so this gives null
                // without logging an error.
                return adRevenueProvider is null
                    ? null
                    : new AdsMonetizationTrigger(adRevenueProvider, monetizationTriggerDto.MinAdsRevenue);
            case MonetizationTriggerDto.MonetizationTriggerSequenceCode:
                return new SequenceMonetizationTrigger(monetizationTriggerDto.Sequence);
            case MonetizationTriggerDto.MonetizationTriggerRandomCode:
                return new RandomMonetizationTrigger(monetizationTriggerDto.Proba);
            // A null record lands here too, since its code reads as null.
            default:
                Log.Error("MonetizationTriggerFactory - CreateMonetizationTrigger() - Invalid trigger code");
                return null;
        }
    }
}
