/*
 * Decides what the player may see or do from preferences, remote values and play data: Facebook
 * login, rating, batch size, the winners badge and the terms popup. The badge is the part with
 * state. ScheduleNewWinnersBadge stores the time from which it is due, and
 * ShouldDisplayNewWinnersBadge compares that time with now or has one scheduled. GetUserData
 * stands apart and gathers the player's attributes into a dictionary.
 */
using System.Globalization;
using Ostrell.Notifs;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class ApplicationManager
{
    /// <summary>The preference that is 1 once the player has been asked for a rating.</summary>
    public const string HasRatedAppKey = "hasRatedApp";

    /// <summary>The preference that is 1 once the terms popup has been closed.</summary>
    public const string TermsShownKey = "__CGU_POPUP_DISPLAY__";

    /// <summary>
    /// Holds the due time in Unix seconds as culture-independent text. A missing or unreadable
    /// value counts as no time scheduled.
    /// </summary>
    private const string WinnersBadgeKey = "__winners_badge__";
    private const int GridsBeforeRating = 10;

    private static double UnixNow => Clock.Now.ToUnixTimestamp();

    private static double? WinnersBadgeTime => ReadSeconds(Preferences.GetString(WinnersBadgeKey));

    /// <summary>
    /// Needs all three: an initialized Facebook manager, a remote value of exactly "Y", which is
    /// also the default passed here, and a version that is ready for sale.
    /// </summary>
    public static bool IsFacebookConnectionEnabled() =>
        Services.FacebookManager.IsInitialized() && RemoteValues.GetValue("FacebookConnectionEnabled", "Y") == "Y" && IsAppReadyForSale();

    /// <summary>The two keys hold "{0}" for the number of the variant, which is drawn among those that are translated.</summary>
    public static void AddLocalNotifVariant(
        string baseNotifTitleKey, string baseNotifMessageKey, double delay, int notificationId,
        Dictionary<string, object>? userInfos = null, string? categoryId = null) =>
        LocalNotifsManager.Instance.AddNotificationVariant(
            baseNotifTitleKey, baseNotifMessageKey, delay, notificationId, userInfos, categoryId);

    /// <summary>
    /// Ten played bronze grids are enough, nine are not. This just reads the preference; marking
    /// the player as asked is left to the caller's side.
    /// </summary>
    public bool CanRateApp() =>
        Preferences.GetInt(HasRatedAppKey) != 1
        && GridManager.Instance.GetNbPlayedGrids(DrawType.bronzejackpot) >= GridsBeforeRating
        && AppSettings.IncentAdsEnabled;

    /// <summary>
    /// Variant "A" and any unknown one give 6.
    /// </summary>
    public int GetMultigridBatchQuantity() => RemoteValues.GetValue("MULTIGRID_BATCH_QUANTITY", "A") switch
    {
        "B" => 4,
        "C" => 2,
        _ => 6,
    };

    /// <summary>
    /// True once the due time has passed, and it stays true until a new time is stored. With no
    /// time stored the call has a side effect: it schedules one and answers false.
    /// </summary>
    public bool ShouldDisplayNewWinnersBadge()
    {
        if (WinnersBadgeTime is { } time)
        {
            return time < UnixNow;
        }

        ScheduleNewWinnersBadge();
        return false;
    }

    /// <summary>
    /// A pending time is kept, so repeated calls don't push the badge back. With an interval of
    /// 600, a call at 1000 stores 1600, one at 1200 changes nothing, and one at 1700 stores 2300.
    /// </summary>
    public void ScheduleNewWinnersBadge()
    {
        // An interval that is zero, negative or unreadable switches the badge off and deletes a
        // pending time.
        if (ReadSeconds(RemoteValues.GetValue("NEW_WINNERS_BADGE_INTERVAL", "0")) is not (> 0 and var interval))
        {
            Preferences.DeleteKey(WinnersBadgeKey);
        }
        else if (!(WinnersBadgeTime > UnixNow))
        {
            // Reached for a missing time too: comparing null with > gives false, which the
            // negation turns into true. The invariant culture matches the way ReadSeconds parses
            // the text.
            Preferences.SetString(WinnersBadgeKey, (UnixNow + interval).ToString(CultureInfo.InvariantCulture));
            Preferences.Save();
        }
    }

    /// <summary>Shows the terms once for each installation, then calls back.</summary>
    public void ShowCGUPopup(Action? callback = null)
    {
        if (Preferences.GetInt(TermsShownKey) != 0)
        {
            callback?.Invoke();
            return;
        }

        ScreenManager.Instance.CreatePopup<CGUPopup>().Tracked("CGU").WhenClosed(() =>
        {
            // Recorded on closing, not on opening, so terms that were never closed are shown again
            // at the next call.
            Preferences.SetInt(TermsShownKey, 1);
            Preferences.Save();
            callback?.Invoke();
        }).Show();
    }

    /// <summary>The player and their device, in the words of the advertising partners.</summary>
    public Dictionary<string, string?> GetUserData()
    {
        var (profile, misc, device) = (User.MyProfile, User.Misc, DeviceUtilities.Device);
        var language = LocalizationManager.Instance.GetCurrentLanguage()?.LanguageCode;
        // Any platform other than "Android" is reported as "ios", while each advertising id is
        // filled for its exact platform and is null otherwise.
        var isAndroid = device.Platform == "Android";
        var attributes = new Dictionary<string, string?>
        {
            ["user_id"] = $"{User.UserID}",
            ["is_tablet"] = DeviceUtilities.IsTablet() ? "1" : "0",
            ["idfa"] = device.Platform == "iOS" ? DeviceUtilities.AdvertisingID : null,
            ["gaid"] = isAndroid ? DeviceUtilities.AdvertisingID : null,
            ["os"] = isAndroid ? "android" : "ios",
            ["os_version"] = device.OperatingSystem,
            ["device"] = "android",
            ["device_model"] = device.Model,
            ["device_locale"] = LanguageHelper.Get2LetterISOCodeFromSystemLanguage(),
            ["locale"] = $"{language}_{language}",
            ["language"] = language,
            ["country"] = profile.CountryCode,
            ["icon_size"] = "80x80",
            ["gender"] = profile.Sex,
            ["ipCountry"] = Data.IpCountry,
            ["abTests"] = RemoteValues.GetAllValuesJson(),
            ["gridCount"] = $"{misc.TotalPlayedGrids}",
            ["iae"] = AppSettings.IncentAdsEnabled.ToFlag(),
            ["surveyAvailable"] = "N",
            ["surveysNbClicked"] = $"{misc.TotalSurveysClicked}",
            ["surveysNbCompleted"] = $"{misc.TotalSurveysCompleted}",
            ["surveyEarnout"] = misc.TotalSurveyEarnout.ToString(CultureInfo.InvariantCulture),
        };
        // An age that is not above 0 leaves the key out altogether, unlike the advertising ids,
        // whose keys stay with null.
        if (profile.GetAge() is > 0 and var age)
        {
            attributes["age"] = $"{age}";
        }

        return attributes;
    }

    /// <summary>
    /// Null separates unreadable text from a real 0, which callers rely on to tell "no time" from a
    /// time.
    /// </summary>
    private static double? ReadSeconds(string? text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var seconds) ? seconds : null;
}
