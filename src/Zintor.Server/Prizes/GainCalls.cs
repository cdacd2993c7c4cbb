/*
 * Lists a player's gains and takes a claimable one through its life: claimed for a code, then
 * burned once the code is used. Claim and Burn both start with ValidGain, which finds the gain
 * among the player's own and refuses an expired one. They change the loaded Gain and must then
 * pass it to Update, or the change is lost. Both can be repeated and give the same answer while
 * the gain is valid.
 */
using System.Security.Cryptography;

namespace Zintor.Server;

/// <summary>A player's gains: listing them, claiming a code and marking it as used.</summary>
internal static class GainCalls
{
    // Without the letters and digits that are easily taken for one another.
    private const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static void Map(CallRouter calls)
    {
        calls.ForPlayer("/user/getLastGain", List);
        calls.ForPlayer("/user/claimGain", Claim);
        calls.ForPlayer("/user/burnGain", Burn);
    }

    private static object List(Call call, Player player)
    {
        // A page counts days, not gains, so no day is split between two pages. The gains come
        // newest day first, and the grouping below keeps that order.
        var gains = call.Session.Gains.OfDays(player, call.Parameters.Page());
        // One award stands for each prize, with the quantity of its first gain: gains of 5 and 10
        // points leave a single reference of 5. Each gain's own quantity is in its description.
        var awards = gains.Select(gain => gain.Award).DistinctBy(award => award.Prize.Id).ToList();
        return new
        {
            userGainArr = gains.GroupBy(gain => gain.Day)
                .Select(day => new { gainDt = day.Key, display = "Y", gainList = day.Select(gain => Describe(call, gain)) }),
            prizeRefArr = awards.Select(award => PrizeFields.Of(call, award)),
            nbPoints = player.Points.AsText(),
            updateCredits = awards.Any(award => award.Prize is TicketPrize).Flag(),
            vipUserFlg = "N",
            vipNbActions = "0",
        };
    }

    private static object Describe(Call call, Gain gain)
    {
        // A purchase has draw id 0. Without a draw, drawType is null and With leaves it out, while
        // drawTs becomes "0".
        var draw = call.Session.Schedule.Find(gain.DrawId);
        return PrizeFields.Of(call, gain.Award).With(
            ("prizeId", gain.PrizeId),
            ("compo", gain.PrizeId.AsText()),
            ("gainId", gain.Id.AsText()),
            ("rank", gain.Rank),
            ("drawId", gain.DrawId),
            ("drawType", draw?.Jackpot.WireName()),
            ("drawTs", (draw?.StartsAt ?? 0).AsText()),
            ("gainStatus", gain.Status(call.Session.Today)),
            ("gainCode", gain.Code),
            ("expirationDate", gain.ExpiresOn),
            ("gainBurnedDt", gain.BurnedOn));
    }

    private static object Claim(Call call, Player player)
    {
        var gain = ValidGain(call, player);
        // Points and tickets were credited when given, so they have no code to claim.
        Refusal.Unless(gain.Award.Prize.IsClaimed, "GAIN_NOT_CLAIMABLE");
        // The code is drawn only once; a repeated claim returns the same code and date.
        if (gain.Code is null)
        {
            gain.Code = $"ZT-{RandomNumberGenerator.GetString(CodeAlphabet, 4)}-{RandomNumberGenerator.GetString(CodeAlphabet, 4)}";
            // The code still works on this day itself, since IsExpired asks for an earlier date
            // than today.
            gain.ExpiresOn = call.Session.Time.AddDays(call.Rules.CodeValidDays).AsDay();
            call.Session.Gains.Update(gain);
        }

        return new { gainCode = gain.Code, expirationDate = gain.ExpiresOn };
    }

    /// <summary>A repeat succeeds: the game resends a call whose answer was lost.</summary>
    private static object Burn(Call call, Player player)
    {
        var gain = ValidGain(call, player);
        Refusal.Unless(gain.Award.Prize.IsBurnable && gain.Code is not null, "GAIN_NOT_BURNABLE");
        // A repeat keeps the first day of use.
        gain.BurnedOn ??= call.Session.Today;
        call.Session.Gains.Update(gain);
        return new { gainBurnedDt = gain.BurnedOn };
    }

    private static Gain ValidGain(Call call, Player player)
    {
        var gain = call.Session.Gains.Find(player, call.Parameters.Int("gainId")) ?? throw new Refusal("GAIN_UNKNOWN");
        // A burned gain never counts as expired, so repeating a burn succeeds even after the
        // code's last day.
        Refusal.Unless(!gain.IsExpired(call.Session.Today), "GAIN_EXPIRED");
        return gain;
    }
}
