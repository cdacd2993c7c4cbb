/*
 * Registers the page templates before the scene loads and adds the bug reporter after it.
 */
using Ostrell.Consent;
using Pomvar;

namespace Zintor;

public sealed partial class Wiring
{
    private void PlugInPages()
    {
        PageTemplates.Register();
        // Without a page in the settings, the default is assigned to itself and so stays.
        ConsentManager.DefaultWebviewUrl = Settings.Backend.ConsentPage ?? ConsentManager.DefaultWebviewUrl;
    }

    private void AddBugReport()
    {
        Scene.Add(BugReporter.Build(Settings.Backend.ImageHost ?? Gateway, Settings.Backend.ImageHostKey));
        Ostrell.BugReport.LocalizationExtension.FollowAppLanguage();
    }
}
