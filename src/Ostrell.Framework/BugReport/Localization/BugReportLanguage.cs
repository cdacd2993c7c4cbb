using Ostrell.Localization;

namespace Ostrell.BugReport;

/// <summary>The bug report's texts in one language.</summary>
public readonly record struct BugReportLanguage(OsLanguage Name, BugReportTranslations Translations);
