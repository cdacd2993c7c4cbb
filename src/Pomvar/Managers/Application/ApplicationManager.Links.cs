/*
 * Builds web addresses and opens them. OpenURL checks an address and chooses between the system's
 * browser, the in-app browser and the webview. OpenPage composes a gateway page with the player's
 * language and token and passes it on; the terms, privacy, help and legal pages go through it,
 * while the winners page and the store take their address from AppSettings. InsertUrlParams opens
 * nothing and returns the filled address to its caller.
 */
using System.Diagnostics.CodeAnalysis;
using Ostrell.Tracker;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class ApplicationManager
{
    /// <summary>
    /// Levels 1 to 20 get the in-app browser in place of the webview. A level of 0 is not taken for
    /// an old system.
    /// </summary>
    private const int NewestSdkWithoutWebview = 20;

    /// <summary>Opens a web address in the system's browser, or inside the game. The edges are those of the page window's slides.</summary>
    public void OpenURL(
        string? url, bool useWebview = false, bool useInAppBroswer = false, Edge? openTransition = null, Edge? closeTransition = null)
    {
        if (!url.TryParseWebUrl(out _))
        {
            // Without the text itself: links carry the player's token.
            Log.Warning("ApplicationManager - OpenURL() refused a text that is not a web address");
        }
        else if (!useWebview)
        {
            // A false result is reported to the player with a toast; the caller learns nothing of
            // it.
            if (!new EngineUrlOpener().OpenUrl(url))
            {
                Toast.Show("text.link_unopened".Localize());
            }
        }
        else if (useInAppBroswer || DeviceUtilities.GetAndroidSdkLevel() is > 0 and <= NewestSdkWithoutWebview)
        {
            InAppBrowser.Open(url);
        }
        else
        {
            // The slides apply in this branch alone. When no webview can be created, nothing
            // opens.
            ScreenManager.Instance.CreateWebview()?.Show(url, openTransition, closeTransition);
        }
    }

    /// <summary>Fills the placeholders of an address. Only a gateway gets the token.</summary>
    [return: NotNullIfNotNull(nameof(url))]
    public string? InsertUrlParams(string? url)
    {
        // The filled address is the one to judge, since a placeholder may stand in the host name.
        var withToken = Fill(User.AuthToken);
        // The address is filled a second time with an empty token when the first result is not a
        // gateway, so "t=$TOKEN" becomes "t=" there.
        return ApiManager.IsGateway(withToken) ? withToken : Fill("");

        // $LANGID has to be replaced before $LANG, which is its beginning: the other way round it
        // would turn into "enID". Without a current language $LANG is removed.
        string? Fill(string token) => url
            ?.Replace("$TOKEN", token)
            .Replace("$USERID", $"{User.UserID}")
            .Replace("$LANGID", $"{User.MyProfile.LanguageId}")
            .Replace("$LANG", LocalizationManager.Instance.GetCurrentLanguage()?.LanguageCode)
            .Replace("$APPCODE", AppSettings.AppCode)
            .Replace("$APPID", $"{(int)AppSettings.AppId}");
    }

    public void OpenPage(string pageName, string? anchor = null, bool useWebview = true)
    {
        var query = $"?appId={(int)AppSettings.AppId}&languageId={User.MyProfile.LanguageId}&token={User.AuthToken}";
        // The anchor must follow the query, since all that comes after "#" belongs to the
        // fragment: page "faq" with anchor "location" ends in "#location".
        var url = $"{ApiManager.PhpGateway}/{pageName}{query}{(string.IsNullOrEmpty(anchor) ? "" : $"#{anchor}")}";
        TrackPageOpening(pageName, anchor);
        // The address holds the player's token, so it is masked before it reaches the log.
        Log.Info($"ApplicationManager - OpenPage() useWebview={useWebview} url={Links.MaskToken(url)}");
        OpenURL(url, useWebview, useInAppBroswer: false, Edge.Left, Edge.Left);
    }

    public void OpenTermsPage(string? anchor = null) => OpenPage("terms", anchor);

    public void OpenPrivacyPage(string? anchor = null) => OpenPage("privacy", anchor);

    public void OpenHelpPage(string? anchor = null) => OpenFaq("faq", anchor);

    public void OpenLegalPage(string? anchor = null) => OpenFaq("legalfaq", anchor);

    /// <summary>Without an address the game's own winners screen stands in; a blank address switches the winners off.</summary>
    public bool OpenWinnersPage()
    {
        TrackerManager.TrackEvent("Page/Winners/Open");
        if (AppSettings.WinnersUrl is not { } address)
        {
            ScreenManager.Instance.ShowScreen(ScreenType.WinnersScreen);
            return true;
        }

        if (string.IsNullOrWhiteSpace(address))
        {
            return false;
        }

        // The query is started here, so the configured address must not bring a "?" of its own.
        var url = $"{address}?gameName=ZT&languageId={User.MyProfile.LanguageId}&gainGeoZoneId={User.MyProfile.GainGeoZoneId}";
        OpenURL(url, useWebview: true, useInAppBroswer: false, Edge.Left, Edge.Left);
        return true;
    }

    /// <summary>
    /// Also runs when the outdated-version popup closes. Without a store address it does nothing
    /// but log.
    /// </summary>
    public void GotoAppStore()
    {
        Log.Info("ApiManager - GotoAppStore()");
        if (AppSettings.PlayStoreUrl is { } url)
        {
            OpenURL(url);
        }
    }

    private static void TrackPageOpening(string pageName, string? anchor) =>
        TrackerManager.TrackEvent($"Page/{pageName}/Open", new() { ["anchor"] = anchor ?? "none" });

    /// <summary>
    /// Sends two events, the page's own from OpenPage and then a shared one: help gives
    /// "Page/faq/Open" and "Page/CommonFaq/Open".
    /// </summary>
    private void OpenFaq(string pageName, string? anchor)
    {
        OpenPage(pageName, anchor);
        TrackPageOpening("CommonFaq", anchor);
    }
}
