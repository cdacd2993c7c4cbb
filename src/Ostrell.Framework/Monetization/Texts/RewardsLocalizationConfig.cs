namespace Ostrell.Monetization;

/// <summary>The text keys of a reward code; both texts take the amount.</summary>
public sealed record RewardLocalizationKey(string RewardCode, string LocalizationKey, string LocalizationKeyPlural);

/// <summary>The text keys of each reward code.</summary>
public sealed class RewardsLocalizationConfig(params List<RewardLocalizationKey> rewardsLocalizationKeys)
{
    private readonly Dictionary<string, RewardLocalizationKey> localizationKeyByRewardCode =
        rewardsLocalizationKeys.ToDictionary(keys => keys.RewardCode);

    public string? GetLocalizationKey(string? key, bool plural) =>
        localizationKeyByRewardCode.GetValueOrDefault(key ?? "") is { } keys
            ? (plural ? keys.LocalizationKeyPlural : keys.LocalizationKey)
            : null;
}
