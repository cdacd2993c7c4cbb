/*
 * Links the two drop-downs to the history filter, which GridManager holds, so a choice outlasts
 * this screen. InitFilters shows the stored choice when the screen starts; HandleOnDropDownChanged
 * writes a new one and reloads the list. The waiting grids don't come from the history, so
 * WaitingGridFilterComplient applies the same filter to them here.
 */
using System.Globalization;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class MyGridsScreen
{
    private const string ByJackpot = "filter.byJackpot";
    private const string AllJackpots = "filter.byJackpot.all";
    private const string ByDate = "filter.byDate";
    private const string AllDays = "filter.byDate.allDays";
    private const string Today = "filter.byDate.today";
    private const string Yesterday = "filter.byDate.yesterday";
    private const string PickedDay = "filter.byDate.custom";

    private DropDown jackpotsDropDown = null!;
    private DropDown dateDropDown = null!;

    private static GridHistoryFilter Filter => Grids.HistoryFilter;

    private static bool IsFiltered => Filter.GetDateFilter() is not null || Filter.GetDrawTypeFilter() is not null;

    /// <summary>Without a date, the grids count as today's.</summary>
    private static bool WaitingGridFilterComplient(DrawType drawType, DateTime? drawDt = null) =>
        (Filter.GetDrawTypeFilter() is not { } type || type == $"{drawType}")
        && (Filter.GetDateFilter() is null || IsFilterDay(drawDt ?? Clock.Now));

    /// <summary>
    /// Compares text, so the date must be written in the filter's own format and in the invariant
    /// culture, whatever the player's language.
    /// </summary>
    private static bool IsFilterDay(DateTime date) =>
        Filter.GetDateFilter() == date.ToString(GridHistoryFilter.DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The filter keeps its day, so what was chosen as "today" is just a date on the morrow.</summary>
    private static string StoredDateEntry() => Filter.dropDownItemId switch
    {
        var id when Filter.GetDateFilter() is null || string.IsNullOrWhiteSpace(id) => AllDays,
        Today when IsFilterDay(Clock.Now) => Today,
        Yesterday when IsFilterDay(Clock.Now.AddDays(-1)) => Yesterday,
        _ => PickedDay,
    };

    /// <summary>
    /// The date entry is worked out afresh: "today" chosen on the 3rd and shown on the 4th selects
    /// the picked-day entry, still with the 3rd as its value.
    /// </summary>
    private void InitFilters()
    {
        var type = Filter.GetDrawTypeFilter();
        jackpotsDropDown.Init(string.IsNullOrWhiteSpace(type) ? AllJackpots : $"{ByJackpot}.{type.ToEnum<DrawType>()}", type);
        dateDropDown.Init(StoredDateEntry(), Filter.GetDateFilter());
    }

    private void HandleOnDropDownChanged(IDropDownItem item)
    {
        switch (item)
        {
            // Only the entry that becomes selected counts; other events, including those of
            // drop-downs with another id, return below without a reload.
            case { IsSelected: true, DropDown.Id: ByJackpot }:
                Filter.FilterDrawType(item.Value);
                break;
            case { IsSelected: true, DropDown.Id: ByDate }:
                Filter.FilterTimestamps(item.Id, item.Value);
                break;
            default:
                return;
        }

        // The manager must take in the new filter before the list asks it for history again.
        Grids.UpdateHistoryFilter();
        ReloadData();
    }
}
