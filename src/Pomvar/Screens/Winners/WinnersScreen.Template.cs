/*
 * Lays out the list of winners under its two filters, and ties the filters to the stored
 * WinnerFilter. A choice in a drop-down goes to UpdatePrizeTypeFilter or UpdateOrderBy, while
 * ShowStoredFilters brings the stored values back to the drop-downs.
 */
namespace Pomvar;

public sealed partial class WinnersScreen
{
    /// <summary>
    /// Taller than the other size because a draw's cell also shows its grid.
    /// </summary>
    private const float JackpotCellViewSize = 440;
    private const float NoJackpotCellViewSize = 320;

    // The backend's values; the first of each is what it does unasked.
    private static readonly string[] prizeTypes = ["all", "cash", "gift"];
    private static readonly string[] orders = ["date", "amount"];

    private DropDown prizeTypeDropDown = null!;
    private DropDown orderDropDown = null!;

    public static ScreenTemplate<WinnersScreen> Template { get; } = new(ScreenType.WinnersScreen, screen => Ui.Page(
        Ui.TopBar(Ui.Title("screen.winners.title"), screen.GoBack),
        Ui.FilterBar(
                screen.prizeTypeDropDown = Choice("filter", Icon.GiftOutline, prizeTypes).OnChosen(screen.UpdatePrizeTypeFilter),
                screen.orderDropDown = Choice("order", Icon.SortVariant, orders).OnChosen(screen.UpdateOrderBy))
            .Padded(new Insets(Theme.Margin, 0, Theme.Margin, Theme.Gap)),
        Ui.Group(screen.Scroller = Ui.PagedList(), screen.NoData(), screen.loadingMoreFooter = Ui.LoadingMore()).Grow()));

    /// <summary>
    /// The id and the value make up the text's key: "filter" and "cash" give
    /// "screen.winners.filter.cash". A new value therefore needs a text of its own.
    /// </summary>
    private static DropDown Choice(string id, Icon icon, string[] values) =>
        Ui.DropDown(id, icon, values.Select(value => Ui.TextEntry(value, value, $"screen.winners.{id}.{value}")));

    private static void Preset(DropDown dropDown, string[] values, string? stored)
    {
        // A stored value that is null or not in the list falls back to the first, so "all" for the
        // type and "date" for the order.
        var value = Array.Find(values, value => value == stored) ?? values[0];
        dropDown.Init(value, value);
    }

    private void ShowStoredFilters()
    {
        Preset(prizeTypeDropDown, prizeTypes, Filter.PrizesTypeFilter);
        Preset(orderDropDown, orders, Filter.OrderByFilter);
    }

    /// <summary>
    /// Reload is passed on, so that the player can try again from the empty view.
    /// </summary>
    private NoDataView NoData() =>
        noDataToDisplayView = NoDataView.Create(Icon.TrophyOutline, NoWinnersMessageKey, "screen.winners.hint", Reload);
}
