/*
 * Sets up the consent flow behind Services.IabConsentManager, which builds it on first read. The
 * hooks run around the consent dialog, and each passes control on through its `next`, often only
 * after a popup, so a path that skipped that call would leave the flow waiting.
 */
using Ostrell.Consent;
using Ostrell.Monetization;
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class Services
{
    private static IIabConsentManager BuildConsentManager() => new IabConsentManager.IabConsentManagerBuilder()
        .UseIabConsentService(new DemoIabConsentService())
        .UseIdfaService(new AttIdfaService())
        .UseGaidService(new AndroidGaidService("XXXXX-XXXXX-XXXXX-XXXXX", editorIsLimitAdTrackingEnabled: false))
        .UseCmpPreHook(next => ApplicationManager.Instance.ShowCGUPopup(() => next(true)))
        .UseCmpPostHookComplete(InsistOnMandatoryPurposes)
        .UseCmpPostHookError(ReportConsentError)
        .UseTracker(OstrellTracker.Instance)
        .Build();

    private static void InsistOnMandatoryPurposes(IIabConsentManager consent, Action<bool> next)
    {
        if (consent.IsPurposeAccepted(IabPurpose.Mandatory))
        {
            next(true);
        }
        else
        {
            // The refusal is passed on only when the popup closes, so the player sees the
            // explanation first.
            ScreenManager.Instance.CreatePopup<ConfirmPopup>()
                .WhenClosed(() => next(false))
                .Show("cmp.missingSomePermissions".Localize(), showCloseButton: true);
        }
    }

    private static void ReportConsentError(int errorCode, string errorMessage, Action next)
    {
        // An error code that has its own text is shown by that text, and others fall back to the
        // general "NO_INTERNET" one.
        var error = ApplicationManager.HasErrorText($"{errorCode}") ? $"{errorCode}" : "NO_INTERNET";
        ApplicationManager.DisplayErrorPopup(error, next, trackError: true, "text.ok");
    }
}
