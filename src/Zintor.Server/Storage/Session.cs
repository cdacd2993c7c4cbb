/*
 * Gives the calls of one transaction the same connection and one fixed time, and makes the table
 * wrappers and day texts from them on request.
 */
using System.Data;

namespace Zintor.Server;

/// <summary>One transaction: the backend's data, seen at one instant.</summary>
internal sealed class Session(IDbConnection sql, Backend backend, DateTimeOffset time)
{
    public IDbConnection Sql => sql;

    public Backend Backend => backend;

    public GameRules Rules => backend.Options.Rules;

    public DrawSchedule Schedule => backend.Schedule;

    /// <summary>The local time.</summary>
    public DateTimeOffset Time => time;

    /// <summary>The time in unix seconds.</summary>
    public long Now { get; } = time.ToUnixTimeSeconds();

    public string Today { get; } = time.AsDay();

    public long NextMidnight
    {
        get
        {
            // The offset is asked for tomorrow itself, because it differs from today's when the
            // clocks change in between.
            var tomorrow = time.Date.AddDays(1);
            return new DateTimeOffset(tomorrow, Zone.GetUtcOffset(tomorrow)).ToUnixTimeSeconds();
        }
    }

    /// <summary>
    /// Read from the database at each use; its row must exist before a session asks for it.
    /// </summary>
    public Installation Installation => Installation.Find(sql)!;

    /// <summary>
    /// Kept once made, so the whole session shares one PlayerTable.
    /// </summary>
    public PlayerTable Players => field ??= new(this);

    public GridTable Grids => new(sql);

    public ResultTable Results => new(this);

    public GainTable Gains => new(sql);

    public WinnerTable Winners => new(sql);

    private TimeZoneInfo Zone => backend.Options.Clock.LocalTimeZone;

    public string DayOf(long timestamp) => TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(timestamp), Zone).AsDay();
}
