/*
 * Answers two lists of winners, neither of which needs a player. Top gives pages of all winners,
 * filtered and sorted as asked, while Last gives a few of the newest from our draws. Rows of the
 * first go through Describe, which writes its numbers as text, and those of the second through
 * Summarise, which leaves them as numbers. BestGain turns a player's gain into a Winner without
 * storing it, so that Summarise can shape it too.
 */
namespace Zintor.Server;

/// <summary>The lists of winners.</summary>
internal static class WinnerCalls
{
    private const int LastWinnersShown = 3;

    public static void Map(CallRouter calls)
    {
        calls.Open("/app/topWinners", Top);
        calls.Open("/app/lastWinners", Last);
    }

    /// <summary>The player's own best cash prize, which the live room mentions when they join.</summary>
    public static object? BestGain(Call call, Player player) => call.Session.Gains.BestCash(player) is { } gain
        ? Summarise(call, Winner.Of(player, call.Session.Schedule[gain.DrawId], gain.Rank, gain.Award))
        : null;

    private static object Top(Call call)
    {
        // Null means no filter, true money and false gifts; an unknown word is refused.
        bool? cash = call.Parameters.OptionalText("prizesTypeFilter") switch
        {
            null or "" or "all" => null,
            "cash" => true,
            "gift" => false,
            _ => throw new Refusal(Refusal.BadParameter),
        };
        var order = call.Parameters.OptionalText("orderByFilter");
        // Only "amount" sorts by value; a missing or empty order gives the newest first, as "date"
        // does.
        Refusal.Unless(order is null or "" or "date" or "amount");

        var page = call.Parameters.Page();
        var winners = call.Session.Winners.Top(cash, byValue: order == "amount", page);
        // A page that is not full is the last. With 20 winners and a limit of 10, the second page
        // is full, so only the empty third one tells the end.
        return new { endFlg = (winners.Count < page.Limit).Flag(), gainArr = winners.Select(winner => Describe(call, winner)) };
    }

    /// <summary>
    /// Without a timestamp, 0 lets every win through and the limit keeps the newest. A win at the
    /// very second given is left out.
    /// </summary>
    private static object Last(Call call) => new
    {
        Winners = call.Session.Winners.Since(call.Parameters.OptionalTimestamp("lastWinnerTs") ?? 0, LastWinnersShown)
            .Select(winner => Summarise(call, winner)),
        Limit = LastWinnersShown,
    };

    private static object Describe(Call call, Winner winner)
    {
        var (award, language) = (winner.Award, call.Language);
        var prizePicture = PicturePaths.Prize(award.Prize, language);
        // The prize's picture closes the album even for cash, whose prizeV2Picture stays empty.
        string[] album = winner.HasAlbum ? [PicturePaths.Celebration(winner.Sex, winner.Avatar), prizePicture] : [];
        return new
        {
            gid = winner.Id.AsText(),
            gameName = winner.Game,
            dt = call.Session.DayOf(winner.WonAt),
            drawType = winner.Jackpot?.WireName() ?? "",
            rank = winner.Rank.AsText(),
            name = winner.Name,
            city = winner.City,
            sex = winner.Sex,
            imageUrl = call.Url(PicturePaths.Avatar(winner.Sex, winner.Avatar)),
            prizeV2Label = award.Label[language],

            // Without a picture the game shows the amount.
            prizeV2Picture = award.Prize is CashPrize ? "" : call.Url(prizePicture),
            prizeCat = award.Prize.Category,
            prizeCurrency = Wire.Currency,
            prizeQty = winner.Value.AsText(),
            medias = album.Select(path => new { type = "picture", url = call.Url(path) }),
            grid = winner.Numbers is { } numbers ? Balls.Split(numbers) : [],
            drawResultGrid = winner.Result is { } result ? Balls.Split(result) : [],
        };
    }

    /// <summary>
    /// A gift is labelled by its stored value in euros, not by its name. Without a jackpot drawType
    /// is null here, where Describe sends an empty text.
    /// </summary>
    private static object Summarise(Call call, Winner winner) => new
    {
        gameName = winner.Game,
        ts = winner.WonAt,
        name = winner.Name,
        city = winner.City,
        sex = winner.Sex,
        geoZoneId = Wire.Zone,
        countryLabelArr = Wire.ByZone(Countries.Names[winner.Country][call.Language]),
        prizeLabelArr = Wire.ByZone((winner.Award.Prize is CashPrize ? winner.Award.Label : Phrase.Euros(winner.Value))[call.Language]),
        eurValue = winner.Value,
        prizeCat = winner.Award.Prize.Category,
        imageUrl = call.Url(PicturePaths.Avatar(winner.Sex, winner.Avatar)),
        drawType = winner.Jackpot?.WireName(),
        rank = winner.Rank,
    };
}
