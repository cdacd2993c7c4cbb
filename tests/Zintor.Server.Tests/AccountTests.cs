/*
 * Exercises accounts over HTTP: login, profile, sponsors, promo codes and the life of a gain. Each
 * test starts with the one player that BackendTest has logged in and adds others by device name.
 * The manual clock is moved by hand to pass hourly limits and expiry dates without waiting.
 */
namespace Zintor.Server.Tests;

public sealed class AccountTests : BackendTest
{
    [Fact]
    public async Task A_profile_starts_from_the_locale_and_its_social_link_pays_once()
    {
        var player = await Login("second", "fr-BE");
        var profile = (await player.Me())["profile"]!;
        Assert.Equal((1, "BE"), (profile.Int("languageId"), profile.Text("countryCode")));

        Assert.Equal(5, (await player.Ask("/user/setProfile", "fuid=9&email=ada@example.org&languageId=2")).Int("reward"));
        await player.Ask("/user/sendMailValidation");
        // An empty fuid removes the link, and the address, absent from this form, stays validated.
        // Linking again as 10 then pays nothing, so unlinking does not renew the reward, while a
        // different address loses its validation.
        Assert.Equal("Y", (await player.Ask("/user/setProfile", "fuid=&city=Namur")).Text("emailValidFlg"));
        var changed = await player.Ask("/user/setProfile", "fuid=10&email=other@example.org");
        Assert.Equal((0, "N"), (changed.Int("reward"), changed.Text("emailValidFlg")));

        await player.Ask("/user/setFavoriteGrids", "favoriteGrids=[[1,2,3,4,5,6,7,8]]");
        var me = await player.Ask("/user/me", "filters=profile,favoritegrids");
        // The last setProfile sent neither language nor city, so both keep their earlier values.
        // The filters leave out credits, hence the null below.
        Assert.Equal((2, "Namur", 1), (me["profile"]!.Int("languageId"), me["profile"]!.Text("city"), me.Int("xpLevel")));
        Assert.Equal("[[1,2,3,4,5,6,7,8]]", me["favoriteGrids"]!.ToJsonString());
        Assert.Null(me["credits"]);
    }

    [Fact]
    public async Task A_sponsor_is_rewarded_once_for_a_friend_and_shares_in_their_jackpot()
    {
        var friend = await Login("second");
        // The friend names themselves, then an unknown player, then the real sponsor twice. Each
        // call is answered with success, but just one of them has an effect.
        foreach (var sponsor in (int[])[friend.Id, 999, Player.Id, Player.Id])
        {
            await friend.Ask("/user/update", $"sponsorUserId={sponsor}");
        }

        Assert.Equal(2, (await Player.Ask("/draw/main")).Int("userCacheVersion"));
        Assert.Equal("spr_rwd", Assert.Single((await Player.Me()).List("messages")).Text("cod"));
        Assert.Empty((await Player.Me()).List("messages"));
        // An account starts with 20 tickets, so the sponsor has gained one pack of 10 and the
        // friend nothing.
        Assert.Equal((30, 20), (await Player.Tickets(), await friend.Tickets()));
        Assert.Equal(friend.Id, Assert.Single((await Player.Ask("/user/sponsored")).List("sponsored")).Int("id"));

        // The eight balls of JackpotGrid are all in the fixed result, so the friend wins the
        // jackpot once the draw has ended. The gain read below is the sponsor's, who entered no
        // grid.
        GoTo((await Enter(friend, JackpotGrid)).EndsAt);
        Assert.Equal("€100", Assert.Single(await Player.Gains()).Text("label"));
    }

    [Fact]
    public async Task Only_a_player_who_joined_later_can_be_a_sponsored_friend()
    {
        var friend = await Login("second");
        // Tried before any link exists and again once the opposite link stands; it is refused both
        // times.
        await Player.Ask("/user/update", $"sponsorUserId={friend.Id}");
        await friend.Ask("/user/update", $"sponsorUserId={Player.Id}");
        await Player.Ask("/user/update", $"sponsorUserId={friend.Id}");

        // The friend joined through the player, so the player did not join through the friend, and the pair earns one pack.
        Assert.Equal((30, 20), (await Player.Tickets(), await friend.Tickets()));
        Assert.Empty((await friend.Ask("/user/sponsored")).List("sponsored"));
        Assert.Empty((await friend.Me()).List("messages"));
    }

    [Fact]
    public async Task An_address_opens_thirty_guest_accounts_an_hour_and_may_always_come_back_to_them()
    {
        // The first is the player's own.
        for (var guest = 1; guest < 30; guest++)
        {
            await Login($"guest{guest}");
        }

        // The player and 29 guests make 30 accounts, so guest30 would be the thirty-first. Logging
        // in again as "first" opens no account and is let through.
        Assert.Equal("LOGIN_TOO_MANY_ACCOUNTS", (await Player.TryLogin("guest30")).Error());
        Assert.Equal(Player.Id, (await Login("first")).Id);
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(20, await (await Login("guest30")).Tickets());
    }

    [Fact]
    public async Task A_promo_code_pays_once_and_always_says_what_happened()
    {
        Assert.Equal("text|You won 5 bronze tickets|refresh|credits", (await Player.Ask("/offer/get", "offer=welcome")).Text("action"));
        // The same code in capitals counts as already used, so case does not matter. The tickets
        // stay at 20 + 5.
        Assert.Equal("text|You have already used this code", (await Player.Try("/offer/get", "offer=WELCOME")).Text("action"));
        Assert.Equal(25, await Player.Tickets());
    }

    [Fact]
    public async Task A_code_expires_after_its_last_day()
    {
        Backend.Grant(Player.Id, new() { Points = 400 });
        var gain = $"gainId={(await Player.Buy("100", 400)).Text("gainId")}";
        // 30 days after 12 March is 11 April. The gain is still "sent" on that day and expires the
        // day after, when using it is refused too.
        Assert.Equal("2030-04-11", (await Player.Ask("/user/claimGain", gain)).Text("expirationDate"));

        Clock.Advance(TimeSpan.FromDays(30));
        await Player.Login("first");
        Assert.Equal("sent", (await Player.Gains())[0].Text("gainStatus"));
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("expired", (await Player.Gains())[0].Text("gainStatus"));
        Assert.Equal("GAIN_EXPIRED", (await Player.Try("/user/burnGain", gain)).Error());
    }
}
