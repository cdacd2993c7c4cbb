/*
 * Handles the player's gains once they exist: claiming a voucher code, marking a gain as used,
 * filing a bought one under today and counting gains per day. Claims and burns change the gain
 * only after the backend has agreed, then save the list and report through both a callback and a
 * static event. Filing and counting rely on the days standing newest first. A caller detects new
 * gains by recording the newest day and its count, and passing both to CalculateNewPrizesNb later.
 */
using System.Globalization;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class PrizeManager
{
    /// <summary>What the callback of a claim or a burn receives in place of an error.</summary>
    public const string Ok = "ok";

    /// <summary>
    /// Handlers receive a null error after a success, where the claim's own callback receives Ok.
    /// </summary>
    public static event UserPrizeRequestDel? OnGainClaimed;

    public static event UserPrizeRequestDel? OnGainBurned;

    /// <summary>
    /// Written in the format that CountGainsByDay parses exactly, so that gains filed today are
    /// counted.
    /// </summary>
    private static string Today => Clock.Now.ToString(UserDailyPrizes.DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The unix time of the newest day with gains.</summary>
    public int GetLastDailyPrizesTs() => CountGainsByDay().FirstOrDefault().Time;

    /// <summary>
    /// A day that is not listed gives 0, the count of the default tuple.
    /// </summary>
    public int GetLastDailyPrizesNb(int lastDailyPrizesTs) => CountGainsByDay().FirstOrDefault(day => day.Time == lastDailyPrizesTs).Count;

    /// <summary>The gains that came after a day and its count were recorded.</summary>
    public int CalculateNewPrizesNb(int lastDailyPrizesTsCached, int lastDailyPrizesNbCached) => CountGainsByDay()
        .Where(day => day.Time >= lastDailyPrizesTsCached)
        .Sum(day => day.Time == lastDailyPrizesTsCached ? Math.Abs(day.Count - lastDailyPrizesNbCached) : day.Count);

    /// <summary>Asks for the gain's voucher code.</summary>
    public void ClaimCode(UserPrize prize, Action<string?>? callback = null) => ApiManager.GetPrizeCode(prize, response =>
    {
        if (!response.TryRead(out ApiData.Prizes.PrizeCodeData data))
        {
            var error = response.Failure;
            callback?.Invoke(error);
            OnGainClaimed?.Invoke(prize, error);
            return;
        }

        // An empty field in the answer leaves the gain's own value in place. The status moves to
        // sent only if a code came, yet an answer without one still reports success.
        prize.RefCode = data.gainCode.NullIfEmpty() ?? prize.RefCode;
        prize.DtExpire = data.expirationDate.NullIfEmpty() ?? prize.DtExpire;
        prize.Status = string.IsNullOrWhiteSpace(data.gainCode) ? prize.Status : UserPrize.STATUS_SENT;
        SaveInCache();
        callback?.Invoke(Ok);
        OnGainClaimed?.Invoke(prize, null);
    });

    /// <summary>Marks the gain as used.</summary>
    public void ConsumeCode(UserPrize prize, Action<string?>? callback = null) => ApiManager.ConsumeCode(prize, response =>
    {
        if (!response.IsSuccess)
        {
            var error = response.Failure;
            OnGainBurned?.Invoke(prize, error);
            callback?.Invoke(error);
            return;
        }

        (prize.Def.Consumable, prize.Status, prize.DtBurned) = (false, UserPrize.STATUS_USED, Today);
        SaveInCache();
        callback?.Invoke(Ok);
        OnGainBurned?.Invoke(prize, null);
    });

    /// <summary>Makes a gain of something bought, and files it under today if the days are loaded.</summary>
    public UserPrize AddUserPrize(PrizeItem item, int gainId)
    {
        var gain = new UserPrize { Def = Define(item), Status = UserPrize.STATUS_INIT, RefId = gainId };
        // Filing the gain now would start a list that holds it alone, so it is returned unfiled
        // and nothing is saved.
        if (DailyPrizes is null)
        {
            return gain;
        }

        // Looking at the first day is enough, as the newest comes first. An empty list, or a first
        // day other than today, leads to a new entry.
        if (DailyPrizes is [var newest, ..] && IsToday(newest))
        {
            newest.Prizes.Add(gain);
            newest.IsDisplayable = true;
        }
        else
        {
            CreateFirstDailyEntry(gain);
        }

        SaveInCache();
        return gain;
    }

    /// <summary>
    /// Inserting at the front keeps the newest day first. Without a list, one is started.
    /// </summary>
    public void CreateFirstDailyEntry(UserPrize gain) =>
        (DailyPrizes ??= []).Insert(0, new() { Dt = Today, IsDisplayable = true, Prizes = [gain] });

    /// <summary>
    /// A date that cannot be parsed counts as another day, so the gain gets an entry of its own.
    /// </summary>
    private static bool IsToday(UserDailyPrizes day) =>
        DateTime.TryParse(day.Dt, CultureInfo.InvariantCulture, out var date) && date.Date == Clock.Now.Date;

    /// <summary>
    /// Tags are copied into a new list, but Items refers to the bought item itself. ConsumeCode
    /// clears Consumable on this definition and leaves the item's flag as it was.
    /// </summary>
    private static PrizeDefinition Define(PrizeItem item) => new()
    {
        RawLabel = item.RawLabel,
        Amount = item.Amount,
        Category = item.Category,
        Disclaimer = item.Disclaimer,
        Desc = item.Desc,
        ClaimDesc = item.ClaimDesc,
        SiteUrl = item.SiteUrl,
        SiteUrlLabel = item.SiteUrlLabel,
        ImageUrl = item.ImageUrl,
        LargeImageUrl = item.LargeImageUrl,
        OfferImageUrl = "",
        ClaimedImageUrl = item.ClaimedImageUrl,
        Consumable = item.Consumable,
        ConsumeDesc = item.ConsumeDesc,
        Items = [item],
        Tags = [.. item.Tags],
    };

    /// <summary>
    /// Gives one pair per day, in list order. If day D was recorded with 3 gains, and D now has 5
    /// and the day after has 2, CalculateNewPrizesNb adds 2 and 2 to get 4.
    /// </summary>
    private IEnumerable<(int Time, int Count)> CountGainsByDay()
    {
        foreach (var day in (Loaded ? DailyPrizes : null) ?? [])
        {
            var isDated = DateTime.TryParseExact(
                day.Dt, UserDailyPrizes.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
            // Days without a readable date or without gains are passed over, so the first pair is
            // the newest day that has any.
            if (isDated && day.Prizes.Count > 0)
            {
                yield return ((int)date.ToUnixTimestamp(), day.Prizes.Count);
            }
        }
    }
}
