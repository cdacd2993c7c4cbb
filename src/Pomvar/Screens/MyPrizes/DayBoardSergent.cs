/*
 * Turns a day's list of prizes into a column of headers and stickers taken from a pool. SetUp
 * wipes the board, sorts the prizes, groups them by time and adds a header before each group, then
 * ChooseSticker picks the template that suits a prize's category and status. What was spawned is
 * remembered in two lists, because WipeBoard has to hand the same objects back to the pool.
 * Stickers receive Refresh as a callback, which runs the whole layout again.
 */
using System.Globalization;
using static Pomvar.PrizeItem;
using static Pomvar.UserPrize;

namespace Pomvar;

/// <summary>Lays a day's prizes out as stickers: under the time of each draw, and the purchases last.</summary>
public sealed class DayBoardSergent : Component
{
    public const float HourHeight = 80;

    private const int NoIcon = -1;

    /// <summary>
    /// The single empty parameter is the slot that AddHour fills with the time through
    /// SetParameter(0).
    /// </summary>
    private static readonly Template<LocalizeText> hourTemplate = new(header =>
    {
        header.Parameters = [new("")];
        return Ui.Caption().OneLine().Tall(HourHeight);
    });

    private readonly List<PrizeSticker> prizes = [];
    private readonly List<LocalizeText> hours = [];

    public static Template<DayBoardSergent> Template { get; } = new(_ => Ui.Column().Gap(0));

    /// <summary>
    /// Newest first, with RefId settling ties so that prizes of the same moment keep a steady
    /// order. The screen's height calculation sorts with this method too.
    /// </summary>
    public static IEnumerable<UserPrize> InDisplayOrder(IEnumerable<UserPrize> prizes) =>
        prizes.OrderByDescending(prize => prize.timeAsTimeStamp).ThenBy(prize => prize.RefId);

    public void SetUp(List<UserPrize> newPrizes)
    {
        // Refresh passes a list newly made by ConvertAll, so emptying the prizes field here does
        // not empty newPrizes.
        WipeBoard();
        foreach (var draw in InDisplayOrder(newPrizes).GroupBy(prize => prize.timeAsTimeStamp))
        {
            // A time of 0 marks a purchase. Descending order puts that group last, and GroupBy
            // keeps the order in which keys first appear.
            if (draw.Key == 0)
            {
                AddHeader("screen.store.title");
            }
            else
            {
                AddHour(draw.Key);
            }

            foreach (var prize in draw)
            {
                AddSticker(prize);
            }
        }
    }

    /// <summary>Chooses each sticker anew, after a prize's status has changed.</summary>
    public void Refresh() => SetUp(prizes.ConvertAll(sticker => sticker.Prize));

    public void AddHour(uint timeStamp) => AddHeader("screen.myprizes.prizedraw")
        .SetParameter(0, ((double)timeStamp).ToLocalDate().ToString("HH:mm", CultureInfo.InvariantCulture));

    /// <param name="content">The key of its text.</param>
    public LocalizeText AddHeader(string content)
    {
        var header = Pool.Spawn(hourTemplate, this);
        header.SetKey(content);
        hours.Add(header);
        return header;
    }

    /// <summary>
    /// A prize whose definition has no first item gets no sticker, and so is also absent from a
    /// later Refresh.
    /// </summary>
    public void AddSticker(UserPrize prize)
    {
        if (prize.Def.GetFirstItem() is { } item)
        {
            var (template, isActive, buttonIcon) = ChooseSticker(prize, item.Category ?? "");
            var sticker = Pool.Spawn(template, this);
            sticker.SetUp(prize, isActive, buttonIcon, Refresh);
            prizes.Add(sticker);
        }
    }

    /// <summary>
    /// Despawning has to come before clearing, since the lists hold the references to what was
    /// spawned.
    /// </summary>
    public void WipeBoard()
    {
        prizes.ForEach(Pool.Despawn);
        hours.ForEach(Pool.Despawn);
        prizes.Clear();
        hours.Clear();
    }

    protected override void OnDestroy() => WipeBoard();

    /// <summary>
    /// The arms are tried from top to bottom, so the VIP test wins over the category, and named
    /// statuses win over the catch-all of their category. ButtonIcon is an index into the icons
    /// that the template gave its button: an expired voucher gets 1, the clock, and a used one 0,
    /// the eye.
    /// </summary>
    private static (Template<PrizeSticker> Template, bool IsActive, int ButtonIcon) ChooseSticker(UserPrize prize, string category)
    {
        var isTickets = category.Contains(CATEGORY_TICKET_ROOT) || category == CATEGORY_FREE_GRID;
        return (category, prize.Status) switch
        {
            _ when PrizeSticker.IsForVip(prize) => (PrizeSticker.VipStickerTemplate, true, 0),
            (CATEGORY_POINT, _) => (PrizeSticker.PointsStickerTemplate, true, 0),
            _ when isTickets && prize.drawType <= DrawType.diamondjackpot => (PrizeSticker.TicketsStickerTemplate, true, 0),
            _ when isTickets => (PrizeSticker.TicketsStickerTemplate, false, 1),
            (CATEGORY_COUPON, STATUS_INIT) => (PrizeSticker.VouchersClaimStickerTemplate, true, NoIcon),
            (CATEGORY_COUPON, STATUS_USED) => (PrizeSticker.VouchersOwnedStickerTemplate, false, 0),
            (CATEGORY_COUPON, STATUS_EXPIRED) => (PrizeSticker.VouchersOwnedStickerTemplate, false, 1),
            (CATEGORY_COUPON, _) => (PrizeSticker.VouchersOwnedStickerTemplate, true, 0),
            (CATEGORY_CASH, STATUS_INIT) => (PrizeSticker.CashClaimStickerTemplate, true, NoIcon),
            (CATEGORY_CASH, STATUS_EXPIRED or STATUS_USED) => (PrizeSticker.CashSentStickerTemplate, false, NoIcon),
            (CATEGORY_CASH, _) => (PrizeSticker.CashDetailsStickerTemplate, true, 0),
            (_, var status) => (PrizeSticker.DefaultSticker, status is not (STATUS_EXPIRED or STATUS_USED), 0),
        };
    }
}
