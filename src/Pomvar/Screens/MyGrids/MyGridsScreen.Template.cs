/*
 * Lays out the screen: a top bar, the two filters, and a group that holds the list, the no-data
 * view and the loading footer. The fields assigned here must exist before the screen's OnAwake and
 * OnStart use them.
 */
namespace Pomvar;

public sealed partial class MyGridsScreen
{
    public static ScreenTemplate<MyGridsScreen> Template { get; } = new(ScreenType.MyGridsScreen, screen => Ui.Page(
        Ui.TopBar(Ui.Title("menu.my_grids"), screen.GoBack),
        Ui.FilterBar(screen.jackpotsDropDown = JackpotChoice(), screen.dateDropDown = DateChoice())
            .Padded(new Insets(Theme.Margin, 0, Theme.Margin, Theme.Gap)),
        Ui.Group(screen.scroller = Ui.PagedList(), screen.NoData(), screen.loadingMoreFooter = Ui.LoadingMore()).Grow()));

    /// <summary>
    /// Entry ids must keep the form that InitFilters builds, and each value is the enum's name,
    /// which the filter compares with a draw type's text.
    /// </summary>
    private static DropDown JackpotChoice() => Ui.DropDown(ByJackpot, Icon.MedalOutline,
    [
        Ui.TextEntry(AllJackpots, AllJackpots),
        .. Enum.GetNames<DrawType>().Select(type => Ui.TextEntry($"{ByJackpot}.{type}", type)),
    ]);

    private static DropDown DateChoice() => Ui.DropDown(
        ByDate,
        Icon.CalendarOutline,
        Ui.TextEntry(AllDays, AllDays),
        Ui.DateEntry(Today, DateType.Today),
        Ui.DateEntry(Yesterday, DateType.Yesterday),
        Ui.DateEntry(PickedDay, DateType.Custom));

    private NoDataView NoData() =>
        noDataToDisplayView = NoDataView.Create(Icon.ViewGridOutline, NoGridsMessageKey, "screen.mygrids.hint", ReloadData);
}
