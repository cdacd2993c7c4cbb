/*
 * Applies the server's start-up answer to the app. Boot requests it, HandleBoot turns an outdated
 * app away or passes the parts of the answer to the helpers below, and Boot then ends in Refresh
 * or in the callback. HasDoneBoot links this with the rest of the class: HandleBoot sets it,
 * ClearGlobalCache resets it, and Refresh goes through Boot first while it is false.
 */
using System.Globalization;
using Newtonsoft.Json;
using Ostrell.Notifs;
using Ostrell.Utilities;
using static Pomvar.ApiData.Boot;

namespace Pomvar;

public sealed partial class ApplicationManager
{
    /// <summary>A boot answer has been applied since the global cache was last cleared.</summary>
    public bool HasDoneBoot { get; set; }

    /// <summary>Fetches the server's settings and applies them. When the app is too old for the server, neither callback runs.</summary>
    public void Boot(Action? callback = null, bool refreshData = true, Action<string?>? errorCallback = null, int forceLanguageId = 0) =>
        ApiManager.Boot(forceLanguageId, response =>
        {
            // HasDoneBoot is left as it was, so a Refresh after a failed first boot tries the boot
            // again.
            if (!response.TryRead(out BootData answer))
            {
                errorCallback?.Invoke(response.Failure);
                return;
            }

            // A cached answer is skipped once one has been applied, which avoids scheduling its
            // notifications and loading its translations again. A fresh answer is applied each
            // time.
            var isAlreadyApplied = response.IsCache && HasDoneBoot;
            if (!isAlreadyApplied && !HandleBoot(answer))
            {
                return;
            }

            // Refresh would call Boot again if HasDoneBoot were still false; HandleBoot has set it
            // by now.
            if (refreshData)
            {
                Refresh(callback, errorCallback);
            }
            else
            {
                callback?.Invoke();
            }
        });

    /// <summary>
    /// Adds the offered languages, then removes known ones whose code is no longer offered. Null
    /// changes nothing, but an empty array removes them all.
    /// </summary>
    private static void ApplyLanguages(LanguageData[]? offered)
    {
        if (offered is null)
        {
            return;
        }

        var localization = LocalizationManager.Instance;
        foreach (var entry in offered)
        {
            // The name must match an enum name exactly, case included. Enum.Parse alone would also
            // accept a number as text.
            if (Enum.GetNames<OsLanguage>().Contains(entry.name) && int.TryParse(entry.id, CultureInfo.InvariantCulture, out var id))
            {
                var (name, code) = (Enum.Parse<OsLanguage>(entry.name!), entry.codeIso ?? "");
                localization.AddLanguage(new(name) { LanguageId = id, LanguageCode = code, CountryCode = entry.countryCode });
            }
            else
            {
                Log.Error("ApplicationManager - app/boot: can't parse language name in SystemLanguage");
            }
        }

        // The list is completed before the first removal, so removing cannot disturb the query. An
        // entry that failed to parse above still protects a known language with its code.
        localization.GetLanguages()
            .Where(known => offered.All(entry => entry.codeIso != known.LanguageCode))
            .ToList()
            .ForEach(withdrawn => localization.RemoveLanguage(withdrawn.LanguageId));
    }

    private static void LoadTranslationFiles(string? url, string? version)
    {
        if (string.IsNullOrEmpty(url) || string.IsNullOrEmpty(version))
        {
            return;
        }

        if (!int.TryParse(version, CultureInfo.InvariantCulture, out var number))
        {
            Log.Warning($"ApplicationManager - app/boot: localizationFilesVersion={version} is not an integer");
            return;
        }

        var localization = LocalizationManager.Instance;
        // An address without "http" at its start is appended to the gateway as it is, with no
        // slash put between them.
        localization.Config.ExternalFilesUrl = url.StartsWith("http", StringComparison.Ordinal) ? url : ApiManager.PhpGateway + url;
        localization.Config.ExternalFilesVersion = number;
        localization.LoadExternalFiles(overrideValues: true);
    }

    private static void ApplyManagerSettings(BootDataSettings settings)
    {
        UserCredits.MaxAutoGrids = settings.maxAutoGrids;
        UserCredits.AutoGridsDelay = settings.autoGridsDelay;
        UserCredits.AutoGridsAmount = settings.autoGridsNb;
        PrizeManager.myPrizesChunkSize = settings.myPrizesChunkSize.ToInt(fallback: 10);
        if (!string.IsNullOrEmpty(settings.avatarRandomAPIUrl))
        {
            ProfilePicture.AvatarPictureUrl = settings.avatarRandomAPIUrl;
        }
    }

    private static void ApplyUserTexts(UserTextData[]? texts)
    {
        // Texts go into the current language alone and replace what it has under the same id;
        // without a current language they are dropped.
        foreach (var text in (texts ?? []).Where(text => text.id is not null))
        {
            LocalizationManager.Instance.GetCurrentLanguage()?.SetTranslation(text.id!, text.trad, overrideValue: true);
        }
    }

    private static void ScheduleNotifications(ApiData.Boot.LocalNotifData[]? notifications)
    {
        foreach (var notification in notifications ?? [])
        {
            // The time is in Unix seconds and becomes a delay from now: 1060 read at 1000 gives
            // 60. A notification due now or earlier is skipped.
            if (notification.ts - (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds is > 0 and var delay)
            {
                LocalNotifsManager.Instance.AddNotification(
                    notification.title ?? "", notification.message ?? "", delay, notification.id, ReadCustomData(notification.customData));
            }
        }
    }

    /// <summary>
    /// Blank or malformed data gives null, so the notification is still scheduled, without custom
    /// data, and the rest of the boot goes on.
    /// </summary>
    private static Dictionary<string, object>? ReadCustomData(string? json)
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : Json.Deserialize<Dictionary<string, object>>(json);
        }
        catch (JsonException failure)
        {
            Log.Warning($"ApplicationManager - app/boot: a notification's customData is no JSON object: {failure.Message}");
            return null;
        }
    }

    /// <summary>False when the app is too old to go on.</summary>
    private bool HandleBoot(BootData answer)
    {
        HasDoneBoot = true;
        // A version that can't be read compares as null, and null < 0 is false, so the app goes
        // on. App 2.3 against "2.3.0" gives 0 and also passes.
        if (CompareAppVersion(answer.minAppVersion) < 0)
        {
            ShowOutdatedPopup();
            return false;
        }

        ApplyAppData(answer);
        ApplyLanguages(answer.availableLanguages);
        AppSettings.Apply(answer.settings, IsAppReadyForSale());
        LoadTranslationFiles(answer.settings.localizationFilesUrl, answer.settings.localizationFilesVersion);
        ApplyManagerSettings(answer.settings);
        // Comes after ApplyLanguages, because these texts are written to a language that has to be
        // known already.
        ApplyUserTexts(answer.userTextArr);
        ScheduleNotifications(answer.localNotifs);
        return true;
    }

    private void ApplyAppData(BootData answer)
    {
        Data.SplashImageUrl = answer.splashImageUrl;
        (Data.IpCountry, Data.IpCountryLabel, Data.IpRegion) = (answer.ipCountry, answer.ipCountryLbl, answer.ipRegion);
        // Anything but exactly "Y", a missing value included, counts as not allowed and makes
        // CheckLocation show its popup.
        Data.IpAllowed = answer.ipAllowed == "Y";
        // Theme names are compared with case; an unknown or missing one falls back to the enum's
        // zero value.
        Data.CurrentTheme = Enum.GetValues<AppData.Theme>().FirstOrDefault(theme => $"{theme}" == answer.theme);
        // A missing list keeps the earlier countries, while an empty one replaces them.
        Data.CountryList = answer.countries?.ToList() ?? Data.CountryList;
        (Data.FaqVideoUrlByLanguage, Data.FaqVideoSrtUrlByLanguage) = (answer.faqVideoUrlByLanguage, answer.faqVideoSrtUrlByLanguage);

        Preferences.SetString(AppData.IpCountryKey, answer.ipCountry);
        Preferences.SetString(AppData.IpRegionKey, answer.ipRegion);
        Preferences.SetString(AppData.LastIpKey, answer.ip);
        Preferences.SetInt(AppData.IpCountryTsKey, answer.ipTs);
    }
}
