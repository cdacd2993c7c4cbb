namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Unix timestamps in seconds, both ways.</summary>
public static class DateExtension
{
    /// <summary>The timestamp as a local date, to the millisecond. The date that it is called on plays no part.</summary>
    public static DateTime FromUnixTimestamp(this DateTime dt, double timeStamp) =>
        DateTime.UnixEpoch.AddMilliseconds(Math.Round(timeStamp * 1000, MidpointRounding.AwayFromZero)).ToLocalTime();

    /// <summary>Whole seconds since 1970; a date of unspecified kind is read as local.</summary>
    public static double ToUnixTimestamp(this DateTime dt) => Math.Round((dt.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);
}
