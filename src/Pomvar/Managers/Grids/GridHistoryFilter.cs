using System.Globalization;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Narrows the grid history to one kind of jackpot, to one day, or to both.</summary>
public sealed class GridHistoryFilter
{
    public const string DateFormat = "dd/MM/yyyy";

    public bool bFilterDrawType { get; set; }

    public string? drawTypeFilter { get; set; }

    public bool bFilterTimestamps { get; set; }

    /// <summary>The first second of the chosen day, in unix seconds.</summary>
    public double tsStart { get; set; }

    /// <summary>The last second of the chosen day, in unix seconds.</summary>
    public double tsEnd { get; set; }

    public string? dateFilter { get; set; }

    /// <summary>The drop-down entry that chose the day.</summary>
    public string? dropDownItemId { get; set; }

    public static GridHistoryFilter CreateFilter() => new();

    /// <summary>Any text but the name of a draw type switches this part off.</summary>
    public GridHistoryFilter FilterDrawType(string? drawTypeStr)
    {
        bFilterDrawType = Enum.GetNames<DrawType>().Contains(drawTypeStr, StringComparer.OrdinalIgnoreCase);
        drawTypeFilter = bFilterDrawType ? drawTypeStr : null;
        return this;
    }

    /// <summary>Any text but a day in the <see cref="DateFormat"/> switches this part off.</summary>
    public GridHistoryFilter FilterTimestamps(string? dropDownItemId, string? dateStr)
    {
        this.dropDownItemId = dropDownItemId;
        bFilterTimestamps = DateTime.TryParseExact(dateStr, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day);
        (dateFilter, tsStart, tsEnd) = bFilterTimestamps ? (dateStr, day.ToUnixTimestamp(), day.AddDays(1).ToUnixTimestamp() - 1) : default;
        return this;
    }

    public string? GetDrawTypeFilter() => bFilterDrawType ? drawTypeFilter : null;

    public string? GetTsStartFilter() => bFilterTimestamps ? tsStart.ToString(CultureInfo.InvariantCulture) : null;

    public string? GetTsEndFilter() => bFilterTimestamps ? tsEnd.ToString(CultureInfo.InvariantCulture) : null;

    public string? GetDateFilter() => bFilterTimestamps ? dateFilter : null;
}
