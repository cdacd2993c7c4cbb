using Ostrell.Localization;

namespace Ostrell.BugReport;

/// <summary>The start-up hook that makes the bug report follow the app's language.</summary>
public static class LocalizationExtension
{
    public static void FollowAppLanguage() =>
        LocalizationManager.OnSystemLanguageChanged += language => BugReportManager.Instance?.Localization?.SetLanguage(language);
}
