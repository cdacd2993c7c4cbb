/*
 * Shows the consent web page and acts on its messages. TryOpenWebview packs user data and consents
 * into the address, OpenWebViewUrl puts up the overlay and a new page, and OnPageMessage checks
 * the sender before RunPageActions obeys. Closing the page leads to AskConsentToServer, which
 * reads the consents again. The webView field marks the current page, so handlers of an earlier
 * one can tell that they are stale.
 */
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Consent;

/// <summary>A message that the consent page sent to the app.</summary>
public delegate void WebviewMessageHandler(string type, IReadOnlyDictionary<string, string> args);

public partial class ConsentManager
{
    /// <summary>The resource path of the overlay that stays up until the consent callback runs.</summary>
    public const string LoaderPath = "ConsentLoader";

    /// <summary>
    /// Outlives a single page: it stays up while pages are reopened, until
    /// DispatchOnConsentCallback destroys it.
    /// </summary>
    private SceneObject? loader;
    private WebView? webView;

    /// <summary>Raised for every message of the consent page, before the manager acts on it.</summary>
    public static event WebviewMessageHandler? OnMessageReceived;

    /// <summary>
    /// True means that the address parsed and the page was requested, not that it loaded or was
    /// answered.
    /// </summary>
    public bool TryOpenWebview(ConsentWebviewMode mode)
    {
        if (!IsInit)
        {
            Log.Error($"ConsentManager - TryOpenWebview() - {NotInitialized}");
            return false;
        }

        // The payload holds the user's token, so only the bare address is ever logged.
        var url = ConsentData?.ConsentWebviewUrl;
        Log.Info($"ConsentManager - TryOpenWebview() - mode={mode}, url={url}");
        // JSON has characters that an address reserves, so it is escaped: {"A":1} becomes
        // %7B%22A%22%3A1%7D. The query starts here, so the configured address must not bring its
        // own.
        if (!$"{url}?payload={Uri.EscapeDataString(Json.Serialize(PayloadFor(mode)))}".TryParseWebUrl(out var uri))
        {
            Log.Warning($"ConsentManager - TryOpenWebview() - Cannot create uri, error not a web address, url={url}");
            return false;
        }

        OpenWebViewUrl(uri);
        return true;
    }

    protected virtual void OpenWebViewUrl(Uri uri)
    {
        // Must come before the field is set below, or it would close the new page.
        ClosePage();
        loader ??= Resources.Load<ITemplate<Component>>(LoaderPath)?.Instantiate().Object;
        var page = webView = Scene.Add(new WebView());
        // Both handlers are attached before loading starts, and they capture this page to compare
        // it with the current one later.
        page.PageFailed += (_, _) => OnPageFailed(page);
        page.MessageReceived += message => OnPageMessage(page, uri, message);
        page.LoadAppPage(uri.AbsoluteUri, SpinnerText);
        page.SlideIn(Edge.Top);
    }

    protected virtual void OnConsentWebviewIsClosed() => AskConsentToServer();

    /// <summary>
    /// With Cgu granted, an optional Advertising revoked and Analytics unknown, Edit and
    /// AppStart_ShowUnknownAndRevokedConsents send the last two, and the remaining mode sends
    /// Analytics alone.
    /// </summary>
    private ConsentWebviewPayload PayloadFor(ConsentWebviewMode mode) => new()
    {
        LanguageId = LanguageId,
        UserToken = userToken,
        AppId = appId,
        OptOutOfAdsPersonalization = OptOut == "Y",
        ConsentWebviewMode = mode,
        Consents = mode switch
        {
            ConsentWebviewMode.Edit => EditableConsents(),
            ConsentWebviewMode.AppStart_ShowUnknownAndRevokedConsents => UnknownOrRevokedConsents(),
            _ => UnknownConsents(),
        },
        ClientVersion = App.Version,
        IDFA = idfa,
        ABTest = abTest,
    };

    // Only the page can close itself, so one that never came would cover the app for good.
    private void OnPageFailed(WebView page)
    {
        if (page == webView && page.Address is null)
        {
            // Closed before the callback, which may open another page that a later close would
            // take down.
            ClosePage();
            DispatchOnConsentCallback(HttpError);
        }
    }

    private void OnPageMessage(WebView page, Uri consentPage, WebMessage message)
    {
        if (page != webView)
        {
            return;
        }

        // Compares scheme, host and port, and ignores the path. A page without an address yields
        // null and is refused too.
        if (page.Address?.GetLeftPart(UriPartial.Authority) != consentPage.GetLeftPart(UriPartial.Authority))
        {
            Log.Warning($"ConsentManager - OnPageMessage() - Ignored a message from {page.Address?.Host}");
            return;
        }

        Log.Info($"ConsentManager - OnPageMessage() - path={message.Path}, args={string.Join(' ', message.Args)}");
        OnMessageReceived?.Invoke(message.Path, message.Args);
        if (message.Path == "consentAction")
        {
            RunPageActions(message.Args);
        }
    }

    // A page may also send "openAndroidSettingsOptOut", which asks for nothing here.
    private void RunPageActions(IReadOnlyDictionary<string, string> args)
    {
        // The actions are independent, so one message can ask for several. For the first two the
        // key's presence is enough; its value is not read.
        if (args.ContainsKey("closeWebview"))
        {
            ClosePage();
            OnConsentWebviewIsClosed();
        }

        if (args.ContainsKey("removeUserData"))
        {
            consentRequirableItems.ToList().ForEach(item => item.HandleDataDeletion());
        }

        if (args.GetValueOrDefault("openUrl").TryParseWebUrl(out var link))
        {
            new EngineUrlOpener().OpenUrl(link.AbsoluteUri);
        }
    }

    /// <summary>
    /// The field is cleared at once, but the page lives until its slide ends. The local variable
    /// keeps hold of it, as the field may name a newer page by then.
    /// </summary>
    private void ClosePage()
    {
        var page = webView;
        webView = null;
        page?.SlideOut(Edge.Top, () =>
        {
            WebView.ClearCache();
            page.Object.Destroy();
        });
    }
}
