/*
 * Walks through the received rewards, announces those that carry the no-ad code and adds their
 * amounts to a counter kept in the preferences. Additions and removals both pass through Store,
 * which bounds the count and saves it.
 */
using Ostrell.Monetization;

namespace Pomvar;

/// <summary>Turns the rewards of offers into credits, each of which lets one grid go without its ad.</summary>
public sealed class MonetizationRewarder : IMonetizationRewarder
{
    private const string preferences_NoAdKey = "Monetization_No_Ad_Count";
    private const string NoAdCode = RewardDto.NoAdId;

    public void HandleRewards(List<RewardDto>? rewards)
    {
        foreach (var reward in rewards ?? [])
        {
            // An unknown code is logged and skipped, and the rewards after it are still handled;
            // an amount of zero or less is dropped without a log.
            if (reward.Code != NoAdCode)
            {
                Log.Warning($"MonetizationRewarder - HandleRewards() - Unknown reward code: {reward.Code}");
            }
            else if (reward.Amount > 0)
            {
                Announce(reward.Amount);
                AddNoAdReward(reward.Amount);
            }
        }
    }

    public int GetNoAdCount() => Preferences.GetInt(preferences_NoAdKey);

    public bool HasNoAd() => GetNoAdCount() > 0;

    /// <summary>
    /// The sum is made in long, so that a count near int.MaxValue is capped by Store instead of
    /// wrapping round.
    /// </summary>
    public void AddNoAdReward(int amount) => Store((long)GetNoAdCount() + amount);

    public void RemoveNoAd(int number) => Store((long)GetNoAdCount() - number);

    private static void Store(long count)
    {
        // Removing 5 from a count of 2 gives -3, which is stored as 0.
        Preferences.SetInt(preferences_NoAdKey, (int)Math.Clamp(count, 0, int.MaxValue));
        Preferences.Save();
    }

    private static void Announce(int amount) => Services.MonetizationManager.MonetizationUI.DisplayConfirmPopup(
        amount == 1
            ? "monetizationRewarder.rewardObtained.desc".Localize()
            : "monetizationRewarder.rewardObtained.desc.plural".Localize(amount),
        "monetizationRewarder.rewardObtained.title".Localize(),
        "text.ok".Localize());
}
