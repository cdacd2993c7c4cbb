/*
 * Ties a new player to the one who invited them and rewards that sponsor, first with a pack and
 * later with a share of the friend's jackpots. Link writes the friend's SponsorId, which
 * ShareJackpot reads when that friend wins. Both leave the sponsor a message in two languages and
 * raise the sponsor's CacheVersion. The two mapped calls only read: Terms tells what sponsoring
 * can bring, and Friends lists who has joined.
 */
namespace Zintor.Server;

/// <summary>Players who bring in friends, and what they earn by it.</summary>
internal static class SponsorCalls
{
    private static readonly Phrase Testimonial = new(
        "I invited my sister and two colleagues. Now we watch the gold draw together every lunchtime!",
        "J’ai invité ma sœur et deux collègues. Depuis, on regarde le tirage or ensemble tous les midis\u00A0!");

    public static void Map(CallRouter calls)
    {
        calls.Open("/sponsorData", Terms);
        calls.ForPlayer("/user/sponsored", Friends);
    }

    /// <summary>An impossible link is ignored, not refused: the game would resend a refused update for ever.</summary>
    public static void Link(Session session, Player friend, int sponsorId)
    {
        // Ids grow with each account, so a friend who joined through a link is newer than its sponsor, and no pair sponsors itself.
        if (friend.SponsorId is not null || sponsorId >= friend.Id || session.Players.Find(sponsorId) is not { } sponsor)
        {
            return;
        }

        var pack = session.Rules.SponsorPack;
        var reward = pack.Describe();
        // Once set, the condition above turns down any further link, so the sponsor gets one pack
        // for each friend.
        friend.SponsorId = sponsorId;
        sponsor.Receive(pack);
        sponsor.CacheVersion++;
        sponsor.Messages.Add(new("spr_rwd", new(
            $"A friend has joined Zintor thanks to you! You won {reward.English}.",
            $"Un ami a rejoint Zintor grâce à vous\u00A0! Vous avez gagné {reward.French}.")));
    }

    public static void ShareJackpot(Session session, Player winner, ScheduledDraw draw)
    {
        if (winner.SponsorId is { } sponsorId)
        {
            // Link stored this id only after finding its player.
            var sponsor = session.Players.Get(sponsorId);
            var share = new Award(Prize.Cash, ShareOf(session.Rules[draw.Jackpot].Amount, session.Rules));
            // Cash has no credit of its own, so this only records the gain, under the draw's day
            // and id and with rank 0.
            session.Gains.Give(sponsor, share, session.DayOf(draw.StartsAt), draw.Id);
            sponsor.CacheVersion++;
            sponsor.Messages.Add(new("spr_rwd", new(
                $"One of your friends has hit the jackpot! Your share is {share.Label.English}.",
                $"Un de vos amis a décroché le jackpot\u00A0! Votre part est de {share.Label.French}.")));
        }
    }

    /// <summary>
    /// The integer division comes first, so only whole hundreds count: 1,050 at a share of 10 gives
    /// 10 * 10 = 100.
    /// </summary>
    private static int ShareOf(int jackpot, GameRules rules) => jackpot / 100 * rules.SponsorShare;

    /// <summary>
    /// The maximum is the share of the largest jackpot in the rules, which must hold at least one.
    /// </summary>
    private static object Terms(Call call) => new
    {
        geoZoneMaxRewardAmount = ShareOf(call.Rules.Jackpots.Max(jackpot => jackpot.Amount), call.Rules),
        geoZoneMaxRewardAmountCcy = Wire.Currency,
        percentRewardAmount = Phrase.Percent(call.Rules.SponsorShare)[call.Language],
        testimonial = new
        {
            pseudo = "Camille R.",
            comment = Testimonial[call.Language],
            pictureUrl = call.Url(PicturePaths.Avatar("F", "7")),
        },
    };

    private static object Friends(Call call, Player player)
    {
        // The grid count below is worked out from the current pack, not from what was once given:
        // 3 friends and a pack of 5 tickets over all jackpots make 15.
        var friends = call.Session.Players.SponsoredBy(player);
        return new
        {
            sponsored = friends.Select(friend =>
                new { id = friend.Id, pseudo = friend.Profile.PublicName(), fuid = friend.Profile["fuid"] }),
            nbSponsored = friends.Count,
            nbGrids = friends.Count * Jackpots.All.Sum(call.Rules.SponsorPack.Tickets),
        };
    }
}
