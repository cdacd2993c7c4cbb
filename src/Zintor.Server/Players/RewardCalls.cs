/*
 * Hands out reward packs through two player calls, one that moves the player up a level and one
 * that redeems a promo code. Both work in the same order: look up the pack in the rules, refuse if
 * it is not due, record that it is taken, then have the player receive it. That record, the level
 * or the set of used codes, is what stops a resent call from simply bringing the same pack again.
 */
namespace Zintor.Server;

/// <summary>The packs that levels and promo codes bring.</summary>
internal static class RewardCalls
{
    private static readonly Phrase YouWon = new("You won", "Vous avez gagné");
    private static readonly Phrase UnknownCode = new("Unknown code", "Code inconnu");
    private static readonly Phrase UsedCode = new("You have already used this code", "Vous avez déjà utilisé ce code");

    public static void Map(CallRouter calls)
    {
        calls.ForPlayer("/user/xpReward", ClaimLevel);
        calls.ForPlayer("/offer/get", RedeemPromoCode);
    }

    private static object ClaimLevel(Call call, Player player)
    {
        // A player at level 1 reads entry 0. Past the last entry the pack is null, so the check
        // below also refuses whoever has reached the top.
        var (xp, pack) = call.Rules.Levels.ElementAtOrDefault(player.Level - 1);
        Refusal.Unless(pack is not null && player.Xp >= xp, "XP_LEVEL_NOT_REACHED");
        player.Level++;
        player.Receive(pack);
        return new
        {
            xp = player.Xp,
            xpLevel = player.Level,
            rewardPackContent = new
            {
                bronzeTicket = pack.Bronze,
                bronzeNoAdTicket = pack.BronzeWithoutAd,
                silverTicket = pack.Silver,
                goldTicket = pack.Gold,
                diamondTicket = pack.Diamond,
                zintPoint = pack.Points,
            },
        };
    }

    /// <summary>The game reads nothing of this answer but its action, so every outcome carries one.</summary>
    private static object RedeemPromoCode(Call call, Player player)
    {
        var language = call.Language;
        // The normalized form is both looked up and stored, so " abc1 " and "ABC1" count as one
        // code.
        var code = (call.Parameters.OptionalText("offer") ?? "").Trim().ToUpperInvariant();
        if (!call.Rules.PromoCodes.TryGetValue(code, out var pack))
        {
            throw new Refusal("OFFER_UNKNOWN") { Action = $"text|{UnknownCode[language]}" };
        }

        // Add tests and marks in one step, and comes after the lookup so that unknown codes are
        // not stored with the player.
        if (!player.UsedPromoCodes.Add(code))
        {
            throw new Refusal("OFFER_ALREADY_USED") { Action = $"text|{UsedCode[language]}" };
        }

        player.Receive(pack);
        return new { action = $"text|{YouWon[language]} {pack.Describe()[language]}|refresh|credits" };
    }
}
