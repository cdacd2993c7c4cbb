/*
 * Answers one call with the player's totals and whichever larger parts the game asks for. Answer
 * checks the requested names, then has a helper build each part and leaves the others null.
 * Reading is not free of effects: the messages part empties the player's list, so it must be built
 * only when requested. A new part needs both a name in Parts and a field in the answer.
 */
namespace Zintor.Server;

/// <summary>The player's own data, in the parts asked for.</summary>
internal static class UserDataCall
{
    private static readonly string[] Parts = ["profile", "credits", "misc", "abtests", "favoritegrids", "messages", "livedata"];

    public static void Map(CallRouter calls) => calls.ForPlayer("/user/me", Answer);

    private static object Answer(Call call, Player player)
    {
        // A missing or empty filter asks for every part; "profile,credits" asks for two.
        var asked = call.Parameters.OptionalText("filters") is { Length: > 0 } filters ? filters.Split(',') : Parts;
        // Names must match exactly, so one unknown name, or a space after a comma, refuses the
        // whole call. This stands before the answer is built, so a refused call takes no messages.
        Refusal.Unless(asked.All(Parts.Contains));
        return new
        {
            xp = player.Xp,
            xpLevel = player.Level,
            nbPoints = player.Points,
            nbNoAdBronze = player.NoAdCredits,
            nbMultigrids = player.OfferedMultigrids(call.Rules),
            profile = asked.Contains("profile") ? ProfileOf(player) : null,
            credits = asked.Contains("credits") ? CreditsOf(call, player) : null,
            misc = asked.Contains("misc") ? CountsOf(call, player) : null,
            abtests = asked.Contains("abtests") ? new object() : null,
            favoriteGrids = asked.Contains("favoritegrids") ? player.FavoriteGrids : null,
            messages = asked.Contains("messages") ? TakeMessages(player) : null,
            livedata = asked.Contains("livedata") ? new { bestGain = WinnerCalls.BestGain(call, player) } : null,
        };
    }

    /// <summary>
    /// Every listed field is present, as an empty text if the player never gave it. The entries
    /// below are set by key, so one that shared a name with a text field would replace it.
    /// </summary>
    private static Dictionary<string, object> ProfileOf(Player player) =>
        new(Profile.FieldNames.ToDictionary(name => name, object (name) => player.Profile[name]))
        {
            ["emailValidFlg"] = player.Profile.IsEmailValid.Flag(),
            ["countryCode"] = player.Profile.CountryCode,
            ["languageId"] = (int)player.Profile.Language,
            ["gainGeoZoneId"] = Wire.Zone,
            ["userGeoZoneId"] = Wire.Zone,
            ["canRateApp"] = !player.HasRatedApp,
            ["locationShared"] = "N",
            ["guestHash"] = player.GuestHash,
        };

    /// <summary>
    /// Gives one entry for each jackpot. Tickets and the grids left today differ between them,
    /// while the refill time and the next midnight are the same for all.
    /// </summary>
    private static object CreditsOf(Call call, Player player) => Jackpots.All.Select(jackpot => new
    {
        type = jackpot.WireName(),
        nbAvailableToken = player[jackpot].Tickets,
        lastAutoGridTs = player.RefilledAt.AsText(),
        nbRemainingDailyGrids = player[jackpot].LeftToday(call.Rules),
        dailyGridsResetTs = call.Session.NextMidnight,
    });

    private static object CountsOf(Call call, Player player) => new
    {
        totalPlayedGrids = player.Purses.Sum(purse => purse.Played),
        totalPlayedDraws = call.Session.Grids.CountDraws(player),
        bronzePlayedGrids = player[Jackpot.Bronze].Played.AsText(),
        silverPlayedGrids = player[Jackpot.Silver].Played.AsText(),
        goldPlayedGrids = player[Jackpot.Gold].Played.AsText(),
        diamondPlayedGrids = player[Jackpot.Diamond].Played.AsText(),

        // Never "N": the game would keep that for a day, whatever level is reached meanwhile.
        unlockedJackpot = Jackpots.All.Where(jackpot => player.HasUnlocked(jackpot, call.Rules)).ToDictionary(Jackpots.WireName, _ => "Y"),
    };

    /// <summary>
    /// Each message is handed out once, in the language of the profile rather than that of the
    /// call.
    /// </summary>
    private static object TakeMessages(Player player)
    {
        // ConvertAll copies at once. A lazy Select would be read only after the Clear below and
        // yield nothing.
        var messages = player.Messages.ConvertAll(message => new { cod = message.Code, msg = message.Text[player.Profile.Language] });
        player.Messages.Clear();
        return messages;
    }
}
