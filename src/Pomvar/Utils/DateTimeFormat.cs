/*
 * Keeps the localised day and month names ready for lookup through one shared instance, created at
 * first use. The constructor fills both collections and then subscribes RefreshLanguage, so each
 * language change builds them anew.
 */
namespace Pomvar;

/// <summary>The names of the days and the months in the current language.</summary>
public sealed class DateTimeFormat
{
    /// <summary>
    /// Indexed by the number of the DayOfWeek, so Sunday must stay first: Monday is 1 and gives
    /// "text.monday".
    /// </summary>
    private static readonly string[] DayKeys =
        ["text.sunday", "text.monday", "text.tuesday", "text.wednesday", "text.thursday", "text.friday", "text.saturday"];

    private static readonly string[] MonthKeys =
    [
        "text.january", "text.february", "text.march", "text.april", "text.may", "text.june",
        "text.july", "text.august", "text.september", "text.octomber", "text.november", "text.december",
    ];

    private DateTimeFormat()
    {
        RefreshLanguage();
        LocalizationManager.Instance.OnLanguageChanged += RefreshLanguage;
    }

    public static DateTimeFormat Instance => field ??= new();

    /// <summary>
    /// Replaced as a whole on a refresh, so a kept reference still holds the former language's
    /// names.
    /// </summary>
    public Dictionary<DayOfWeek, string> DaysOftheWeek { get; private set; } = [];

    /// <summary>January first.</summary>
    public List<string> Months { get; private set; } = [];

    public void RefreshLanguage()
    {
        DaysOftheWeek = Enum.GetValues<DayOfWeek>().ToDictionary(day => day, day => DayKeys[(int)day].Localize());
        Months = [.. MonthKeys.Select(key => key.Localize())];
    }
}
