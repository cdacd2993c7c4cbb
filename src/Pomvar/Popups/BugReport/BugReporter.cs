using Ostrell.BugReport;

namespace Pomvar;

/// <summary>Puts the bug report together. It has no gesture launcher, since a held mouse button would count as a long press.</summary>
public static class BugReporter
{
    public static BugReportManager Build(string imageHost, string imageHostKey) =>
        new BugReportManager { BugReportFormTemplate = BugReportTemplates.Form, ToasterTemplate = BugReportTemplates.Toast }.Having(
            new CrashReportAdapter(),
            new ImgBBUploader { Host = imageHost, APIKey = imageHostKey },
            new BugReportLocalization { Languages = [.. GameTexts.Languages.Select(ReadTexts)] });

    private static BugReportLanguage ReadTexts(Language language)
    {
        var texts = GameTexts.Read(language).ToLookup(entry => entry.Key, entry => entry.Text);
        return new(language.LanguageName, new(key => texts[$"bugReport.{key}"].FirstOrDefault()));
    }
}
