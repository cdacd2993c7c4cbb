namespace Ostrell.Monetization;

/// <summary>The text keys of an offer. Without a reward key, its button lists its rewards; the pending text takes a date.</summary>
public sealed record OfferLocalizationKeys(
    string OfferId, string? ActionLocalizationKey, string? PendingLocalizationKey = null, string? RewardLocalizationKey = null);

/// <summary>The text keys of each offer.</summary>
public sealed class OffersLocalizationConfig(params List<OfferLocalizationKeys> offersLocalizationKeys)
{
    public OfferLocalizationKeys? GetOfferLocalizationKeys(string offerId) => offersLocalizationKeys.Find(keys => keys.OfferId == offerId);
}
