/*
 * Handles the calls by which a guest logs in and changes what is stored about them. Map ties each
 * path to its handler: Login is open and finds or creates the player by device id, while the
 * others are registered for a player and receive that Player. Handlers check input through
 * Refusal.Unless, change the Player object and return the answer. They run no SQL themselves;
 * changes reach the database through PlayerTable.SaveChanges.
 */
using System.Net.Mail;

namespace Zintor.Server;

/// <summary>Logging in, and what a player stores about themselves.</summary>
internal static class AccountCalls
{
    /// <summary>
    /// These two limits bound the names a player can store, which matters because Values is part of
    /// the player's single JSON document.
    /// </summary>
    private const int MaxStoredValues = 64;
    private const int MaxValueNameLength = 64;

    public static void Map(CallRouter calls)
    {
        calls.Open("/user/login", Login);
        calls.ForPlayer("/user/update", Update);
        calls.ForPlayer("/user/setProfile", SetProfile);
        calls.ForPlayer("/user/sendMailValidation", ValidateMail);
        calls.ForPlayer("/user/setFavoriteGrids", SetFavoriteGrids);
        calls.ForPlayer("/user/rateApp", RateApp);
        // Accepted without effect: the call gets the ordinary answer and nothing is stored.
        calls.ForPlayer("/user/setAbTests", (_, _) => CallRouter.Done);
        calls.ForPlayer("/push/register", (_, _) => CallRouter.Done);
    }

    private static object Login(Call call)
    {
        var (backend, players) = (call.Session.Backend, call.Session.Players);
        var deviceId = call.Parameters.Text("id");
        // The game has to send the same digest as crc, so the order of the three parts and the
        // hyphens between them are fixed.
        var proof = Digests.Md5($"{backend.Options.ClientCode}-{call.Header("Clientversion")}-{deviceId}");
        Refusal.Unless(Digests.Match(proof, call.Parameters.Text("crc")), "LOGIN_BAD_CRC");

        // Null means a new device. That decides three things below: whether the address uses up
        // one of its guest accounts, whether a player is created, and what isNew says.
        var known = players.FindByDevice(deviceId);

        // Each new guest gets tickets and may name a sponsor, so throwaway accounts must not come cheap.
        Refusal.Unless(known is not null || backend.GuestAccounts.TryTake(call.Address), "LOGIN_TOO_MANY_ACCOUNTS");
        var player = known ?? players.Create(deviceId, ProfileFor(call.Parameters.OptionalText("deviceLocale") ?? ""));
        return new
        {
            userId = player.Id,
            authKey = backend.Tokens.Issue(player.Id),
            isNew = (known is null).Flag(),
            abtests = new { },
            profile = new { languageId = (int)player.Profile.Language, gainGeoZoneId = Wire.Zone, userGeoZoneId = Wire.Zone },
        };
    }

    private static Profile ProfileFor(string locale)
    {
        // "fr_CA" gives French and the country part "CA". A locale without a separator is both
        // first and last part, and an empty one still yields one empty part, so neither index can
        // fail.
        var parts = locale.Split('-', '_');
        return new Profile
        {
            Language = parts[0].Equals("fr", StringComparison.OrdinalIgnoreCase) ? Language.French : Language.English,
            CountryCode = Countries.Listed(parts[^1]),
        };
    }

    private static object Update(Call call, Player player)
    {
        foreach (var name in call.Parameters.Names)
        {
            Refusal.Unless(name.Length <= MaxValueNameLength);
            player.Values[name] = call.Parameters.OptionalText(name)!;
        }

        // Counted after storing, because a name already present is overwritten and adds nothing.
        // The player has changed by then, so a refusal here must not be followed by a save.
        Refusal.Unless(player.Values.Count <= MaxStoredValues);
        if (call.Parameters.OptionalInt("sponsorUserId") is { } sponsorId)
        {
            SponsorCalls.Link(call.Session, player, sponsorId);
        }

        return CallRouter.Done;
    }

    private static object SetProfile(Call call, Player player)
    {
        var profile = player.Profile;
        // Both must be read before the loop overwrites the fields, since they decide below on the
        // validity of the address and on the reward.
        var (formerEmail, wasLinked) = (profile["email"], profile["fuid"].Length > 0);
        // Only listed fields are copied. One that is not sent keeps its value, and an empty one
        // clears it, except for fuid.
        foreach (var name in Profile.FieldNames)
        {
            // A social link is never undone, or its reward could be earned again.
            if (call.Parameters.OptionalText(name) is { } value && (name != "fuid" || value.Length > 0))
            {
                profile.Fields[name] = value;
            }
        }

        profile.Language = call.Language;
        profile.CountryCode = Countries.Listed(call.Parameters.OptionalText("countryCode") ?? profile.CountryCode);
        // A changed address loses its validation and an unchanged one keeps what it had; this line
        // cannot make an address valid.
        profile.IsEmailValid &= profile["email"] == formerEmail;

        // Paid only on the step from no link to a link, so replacing one fuid with another gives
        // 0.
        var reward = !wasLinked && profile["fuid"].Length > 0 ? call.Rules.SocialLinkTickets : 0;
        player[Jackpot.Bronze].Tickets += reward;
        return new { emailValidFlg = profile.IsEmailValid.Flag(), emailSentFlg = "N", reward };
    }

    /// <summary>This backend sends no mail: asking is enough to validate a well-formed address.</summary>
    private static object ValidateMail(Call call, Player player)
    {
        Refusal.Unless(MailAddress.TryCreate(player.Profile["email"], out _), "EMAIL_INVALID");
        player.Profile.IsEmailValid = true;
        return new { emailValidFlg = "Y", emailSentFlg = "N" };
    }

    private static object SetFavoriteGrids(Call call, Player player)
    {
        var grids = call.Parameters.Json<int[][]>("favoriteGrids");
        // An empty list passes and clears the favourites.
        Refusal.Unless(grids.Length <= call.Rules.FavoriteGrids && grids.All(Balls.IsGrid));
        player.FavoriteGrids = grids;
        return CallRouter.Done;
    }

    private static object RateApp(Call call, Player player)
    {
        // Read only for its check; the rating is dropped, and just the fact that the player rated
        // is kept.
        _ = call.Parameters.Int("rate", max: 5);
        player.HasRatedApp = true;
        return CallRouter.Done;
    }
}
