/*
 * Answers taps on the drawer's rows, tiles and links. Ways to another screen end in Leave, which
 * shows that screen and then switches the drawer off without its slide. Entries that open a page
 * or a form call Hide for the animated close instead. Both ways of closing run the same
 * Hide(bool), so the badges are recounted either way.
 */
using Ostrell.BugReport;
using Ostrell.Tracker;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class MainMenu
{
    /// <summary>A name that is no screen's leads home.</summary>
    public void NavigateTo(string screenName) => Leave(screenName.ToEnum(ScreenType.HomeScreen));

    /// <summary>
    /// The store screen reads both values from its parameters, so the same screen serves the store
    /// tile and the contest tile.
    /// </summary>
    public void NavigateToStoreVariant(string param) =>
        Leave(ScreenType.StoreScreen, new() { [StoreScreen.TagParameter] = param, [StoreScreen.OriginParameter] = "mainMenu" });

    public void OnClickStore()
    {
        TrackClick("Store");
        NavigateToStoreVariant(StoreScreen.TAG_STORE);
    }

    public void OnClickContest()
    {
        TrackClick("Contest");
        NavigateToStoreVariant(StoreScreen.TAG_CONTEST);
    }

    public void OnClickPromoCode()
    {
        Hide();
        screenManager.CreatePopup<InputPopup>()
            .WhenClosed(popup =>
            {
                // Closing with any result but Ok, or with an empty input, sends nothing.
                if (popup.Result == PopupResult.Ok && popup.GetInputText() is { Length: > 0 } code)
                {
                    ApiManager.SendPromoCode(code);
                }
            })
            .Show(
                "popup.promocode.title".Localize(),
                "popup.promocode.placeholder".Localize(),
                "text.promocode.send".Localize(),
                maxChars: 40);
    }

    public void OnClickWinners()
    {
        Hide();
        // A false result means that the page did not open, so a popup tells the player instead of
        // leaving the tap unanswered.
        if (!Application.OpenWinnersPage())
        {
            screenManager.CreatePopup<ConfirmPopup>()
                .Show("text.winners_unreachables".Localize(), "popup.error.title".Localize(), showCloseButton: true);
        }
    }

    public void OnClickHelp() => OpenPage(Application.OpenHelpPage);

    public void OnClickTermsOfUse() => OpenPage(Application.OpenTermsPage);

    public void OnClickPrivacy() => OpenPage(Application.OpenPrivacyPage);

    public void OnClickGDPR()
    {
        Hide();
        TrackClick("GDPR");
        Services.IabConsentManager.EditConsent();
    }

    public void OnClickFacebook() => OpenSocialPage("FacebookPage", AppSettings.FacebookPageUrl);

    public void OnClickInstagram() => OpenSocialPage("InstagramPage", AppSettings.InstagramPageUrl);

    public void OnClickTikTok() => OpenSocialPage("TikTokPage", AppSettings.TikTokPageUrl);

    public void OnClickSettings()
    {
        TrackClick("Settings");
        // There is no Hide here, so the drawer is still open when the settings popup closes.
        screenManager.CreatePopup<SettingsPopup>().Show();
    }

    public void OnClickBugReport()
    {
        TrackClick("BugReport");
        BugReportManager.Instance.ShowBugReportForm();
        Hide();
    }

    private static void TrackClick(string entry) => TrackerManager.TrackEvent($"Click/Menu/{entry}");

    private static void OpenSocialPage(string entry, string? url)
    {
        TrackClick(entry);
        Application.OpenURL(url);
    }

    /// <summary>
    /// Gives the three page entries one order of steps: close the drawer, then open the page with
    /// null, that is, at no particular anchor.
    /// </summary>
    private void OpenPage(Action<string?> openAtAnchor)
    {
        Hide();
        openAtAnchor(null);
    }

    private void Leave(ScreenType screen, Hashtable? parameters = null)
    {
        // The new screen is requested first, and the drawer then vanishes at once rather than
        // sliding away over it.
        screenManager.ShowScreen(screen, forced: false, parameters);
        Hide(animate: false);
    }
}
