using Ostrell.Localization;

namespace Ostrell.BugReport;

/// <summary>The bug report's own small translation table.</summary>
public sealed class BugReportLocalization : Component
{
    public const string CurrentLanguagePrefKey = "bug_report_language";

    public OsLanguage CurrentLanguage { get; private set; }

    /// <summary>The first one stands in for every language that is not listed.</summary>
    public IReadOnlyList<BugReportLanguage> Languages { get; set; } = [];

    public void SetLanguage(OsLanguage language)
    {
        if (Languages.Count > 0)
        {
            CurrentLanguage = Languages.Any(entry => entry.Name == language) ? language : Languages[0].Name;
            Preferences.SetInt(CurrentLanguagePrefKey, (int)CurrentLanguage);
        }
    }

    public void SetDefaultLanguage() => SetLanguage(DeviceLocale.Language);

    /// <summary>The text of the key, or the key itself when it has none.</summary>
    public string Localize(string key) =>
        Languages.FirstOrDefault(entry => entry.Name == CurrentLanguage).Translations[key] is { Length: > 0 } text ? text : key;

    protected override void Wake()
    {
        if (Preferences.HasKey(CurrentLanguagePrefKey))
        {
            SetLanguage((OsLanguage)Preferences.GetInt(CurrentLanguagePrefKey));
        }
        else
        {
            SetDefaultLanguage();
        }
    }
}
