/*
 * Words a draw's date or time as localized text. The static overloads format any date they are
 * given, while the instance ones take a draw type and pass the matching static method to
 * FormatStart, which applies it to the start of that type's current draw. The longer forms build
 * on FormatDrawTime, so its rounding reaches them too.
 */
using System.Globalization;

namespace Pomvar;

public sealed partial class DrawManager
{
    // So that a draw which starts a few seconds before the minute is announced at the round time.
    private const int RoundingSeconds = 10;

    public static string FormatDrawDate(DateTime date) => date.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    public static string FormatDrawDateFull(DateTime date) => $"{"screen.home.drawlast".Localize()} {FormatDrawDate(date)}";

    public static string FormatDrawTime(DateTime date)
    {
        // 19:59:55 becomes 20:00:05, so only the hour 20 is shown; 20:05:00 gives 20 and "05".
        var time = date.AddSeconds(RoundingSeconds);
        return time.Minute == 0 ? "text.time.h".Localize(time.Hour) : "text.time.hm".Localize(time.Hour, $"{time.Minute:00}");
    }

    /// <summary>
    /// Any day number but today's reads as tomorrow, so pass only dates of today or tomorrow.
    /// </summary>
    public static string FormatDrawTimeFull(DateTime date) =>
        (date.Day == Clock.Now.Day ? "text.drawdate.day" : "text.drawdate.tomorrow").Localize(FormatDrawTime(date));

    public static string FormatDrawDateLong(DateTime date)
    {
        if (date.DayOfYear - Clock.Now.DayOfYear is 0 or 1)
        {
            return FormatDrawTimeFull(date);
        }

        var isFrench = LocalizationManager.Instance.GetCurrentLanguage()?.LanguageName == OsLanguage.French;
        var day = isFrench && date.Day == 1 ? "1er" : $"{date.Day}";
        return "text.drawat.date".Localize(day, DateTimeFormat.Instance.Months[date.Month - 1], FormatDrawTime(date));
    }

    public string FormatDrawDate(DrawType drawType) => FormatStart(drawType, FormatDrawDate);

    public string FormatDrawDateFull(DrawType drawType) => FormatStart(drawType, FormatDrawDateFull);

    public string FormatDrawTime(DrawType drawType) => FormatStart(drawType, FormatDrawTime);

    public string FormatDrawTimeFull(DrawType drawType) => FormatStart(drawType, FormatDrawTimeFull);

    public string FormatDrawDateLong(DrawType drawType) => FormatStart(drawType, FormatDrawDateLong);

    /// <summary>
    /// Reads the dictionary directly, so unlike GetDraw it neither updates the status nor starts a
    /// reload.
    /// </summary>
    private string FormatStart(DrawType drawType, Func<DateTime, string> format) =>
        CurrentDraws.TryGetValue(drawType, out var draw) ? format(draw.StartDate) : "";
}
