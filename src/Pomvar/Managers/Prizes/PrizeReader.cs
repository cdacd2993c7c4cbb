/*
 * Turns the backend's prize and gain records into the objects that the game keeps, holding no
 * state of its own. A draw's prize goes through ReadPrize, which carries its parts inside its own
 * record. A player's gains go through ReadDay and ReadGain, where the parts are only a
 * comma-separated list of ids, looked up in the reference records that came with the same page.
 * PrizeManager calls ReadDay for each day of a page, so those references must be passed along with
 * it.
 */
using Ostrell.Utilities.Misc.ClassExtention;
using static Pomvar.ApiData.Prizes;

namespace Pomvar;

/// <summary>Builds prize lists and gains from the backend's answers.</summary>
internal static class PrizeReader
{
    /// <summary>
    /// An explicit infoAction wins; without one, a merchant address such as "shop" becomes
    /// "url|shop", and with neither the action is "". ShowResultFlg is off only for "N", so a
    /// missing flag counts as on. The parts are given the quantity of the whole prize: with
    /// prize_qty 5 and two parts, both items get Amount 5.
    /// </summary>
    public static PrizeDefinition ReadPrize(PrizeData data) => new()
    {
        Rank = data.rank,
        Id = data.prize_id.ToInt(),
        RawLabel = data.label,
        Amount = data.prize_qty.ToFloat(),
        Category = data.cat,
        Disclaimer = data.disclaimer,
        Desc = data.desc,
        ImageUrl = data.imgUrl,
        LargeImageUrl = data.imgUrlLarge,
        OfferImageUrl = data.offerImgUrl,
        NbMJTickets = data.nbMjTicket,
        NbPoints = data.nbPoints,
        ShowResultFlg = data.showResultFlg != "N",
        PrizeCurrency = data.prize_currency,
        InfoAction = data.infoAction.NullIfEmpty() ?? (string.IsNullOrEmpty(data.merchantUrl) ? "" : $"url|{data.merchantUrl}"),
        InfoLabel = data.infoActionLbl,
        Items = [.. (data.compo ?? []).Select(component => ReadComponent(component, data.prize_qty.ToFloat()))],
    };

    /// <summary>
    /// A day without a gain list gets an empty list, not null. It is displayable unless the backend
    /// says "N", so a missing flag shows it.
    /// </summary>
    public static UserDailyPrizes ReadDay(GainByDateData data, PrizesRefData[] references) => new()
    {
        Dt = data.gainDt,
        IsDisplayable = data.display != "N",
        Prizes = [.. (data.gainList ?? []).Select(gain => ReadGain(gain, references))],
    };

    /// <summary>Points and free grids are credited by themselves, so their gain has no id to claim it by.</summary>
    public static int ReadGainId(string? gainId, string? category) =>
        category is PrizeItem.CATEGORY_FREE_GRID or PrizeItem.CATEGORY_POINT ? 0 : gainId.ToInt();

    /// <summary>
    /// The amount comes from the enclosing prize, as no quantity is read from the part itself.
    /// Claim text and consumable settings are not filled in here and keep the defaults of
    /// PrizeItem.
    /// </summary>
    private static PrizeItem ReadComponent(PrizeCompoData data, float amount) => new()
    {
        Id = data.prize_id.ToInt(),
        RawLabel = data.label,
        Desc = data.desc,
        Disclaimer = data.disclaimer,
        SiteUrl = data.merchantUrl,
        SiteUrlLabel = data.merchantUrlLbl.NullIfEmpty(),
        Category = data.cat,
        Amount = amount,
        ImageUrl = data.imgUrl,
        LargeImageUrl = data.imgUrlLarge,
        Tags = PrizeText.ParseTags(data.prizeCategoryTags),
    };

    /// <summary>
    /// RefId ends up 0 for tickets as well as for points and free grids: tickets are caught here by
    /// their category, the other two in ReadGainId. Consumable needs an explicit "Y", unlike the
    /// display flags, which need an explicit "N" to switch off. The draw time is parsed as a double
    /// and then cut to whole seconds.
    /// </summary>
    private static UserPrize ReadGain(GainData data, PrizesRefData[] references) => new()
    {
        Def = new()
        {
            Id = data.prizeId,
            RawLabel = data.label,
            Amount = data.prizeQty.ToFloat(),
            Category = data.cat,
            Disclaimer = data.disclaimer,
            Desc = data.desc,
            ClaimDesc = data.claimMethod,
            SiteUrl = data.merchantUrl,
            SiteUrlLabel = data.merchantUrlLbl.NullIfEmpty(),
            ImageUrl = data.imgUrl,
            ClaimedImageUrl = data.claimImgUrl,
            Consumable = data.burnableFlg == "Y",
            ConsumeDesc = data.burnDesc,
            Items = ReadItems(data.compo, references),
            Tags = PrizeText.ParseTags(data.prizeCategoryTags),
        },
        RefCode = data.gainCode,
        RefId = PrizeItem.GetTicketType(data.cat) is null ? ReadGainId(data.gainId, data.cat) : 0,
        DrawId = data.drawId,
        drawType = data.drawType.ToEnum<DrawType>(),
        timeAsTimeStamp = (uint)data.drawTs.ToDouble(),
        Status = data.gainStatus,
        DtExpire = data.expirationDate,
        DtBurned = data.gainBurnedDt,
        VipStatus = data.vipStatus.ToEnum<VipStatus>(),
    };

    /// <summary>A part that has no record among the references is left out.</summary>
    private static List<PrizeItem> ReadItems(string? compo, PrizesRefData[] references) =>
        [.. (compo?.Split(',') ?? []).SelectMany(id => references.Where(item => item.prizeId == id).Take(1)).Select(ReadItem)];

    /// <summary>
    /// Amount is 1 because each id in the gain's list stands for one piece. With records for both
    /// ids, "12,15,12" gives three items in that order, 12 appearing twice.
    /// </summary>
    private static PrizeItem ReadItem(PrizesRefData data) => new()
    {
        Id = data.prizeId.ToInt(),
        RawLabel = data.label,
        Desc = data.desc,
        Disclaimer = data.disclaimer,
        ClaimDesc = data.claimMethod,
        SiteUrl = data.merchantUrl,
        SiteUrlLabel = data.merchantUrlLbl.NullIfEmpty(),
        Category = data.cat,
        Amount = 1,
        ImageUrl = data.imgUrl,
        LargeImageUrl = data.imgUrlLarge,
        Consumable = data.burnableFlg == "Y",
        ConsumeDesc = data.burnDesc,
        Tags = PrizeText.ParseTags(data.prizeCategoryTags),
    };
}
